namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>A hero's face as a button, which can be locked or shaded.</summary>
/// <remarks>Nothing in the game uses it yet: see "Parts that nothing uses" in docs/architecture.md.</remarks>
public sealed class HeroIconController : PictureButton
{
    private readonly SoldierIconController FaceImage;
    private readonly Image RockImage;

    public HeroIconController(float size, Action? onClick = null)
        : base(onClick) =>
        Add([FaceImage = new SoldierIconController(size), RockImage = new Image("icons/lock", size / 2).Hidden()]);

    public void DispHero(int heroNo) => FaceImage.InitSetup(heroNo);

    public void ClearHero() => FaceImage.NoSoldier();

    public void SetRock(bool rockFlg) => RockImage.Visible = rockFlg;

    public void EnableBtn(bool argFlg) => Interactable = argFlg;

    public void SetUnUse(bool argFlg) => FaceImage.HideImgEnableProc(argFlg);
}
