using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Story.Staging;

namespace Quelmar.Game.Story;

/// <summary>Plays one story, a line to each click, and then hands the game back to whatever the story interrupted.</summary>
public sealed partial class IntroductionSerihuUIController(GameManager gm) : UIBaseClass(gm)
{
    private int CrAnimeNo;
    private int SerihuMax;

    /// <summary>The number of the next line to show.</summary>
    public int CrSerihuNo { get; private set; }

    /// <summary>Whether a click goes on. One that comes too early is dropped, not kept for later.</summary>
    public bool AbleNextFlg { get; private set; }

    public void InitSetup(int storyNo)
    {
        var story = CO.MDR.GetStoryList(storyNo);

        // A replay arrives here at the village's speed, which would rush the fades and pauses.
        Time.Scale = 1;
        CanvasEnable(true);
        (CrAnimeNo, CrSerihuNo, SerihuMax) = (story.animeNo, 0, CO.MDR.GetMstStoryCnt(story.animeNo));
        ShowTitleCard(story);
        PrepareNextLine();
        SetAbleNextFlg(true);
        AnimeManager.InitSetup(CrAnimeNo);
        if (CO.MDR.FindMstStory(CrAnimeNo, 0) is { } firstLine) GM.Music.PlayStoryBGM(firstLine.bgm);
    }

    public void TouchScreen()
    {
        if (!AbleNextFlg) return;

        if (CrSerihuNo >= SerihuMax) IntoroductionEnd();
        else DispSerihu(CrSerihuNo++);
    }

    public void DispSerihu(int argNo)
    {
        var line = CO.MDR.GetMstStory(CrAnimeNo, argNo);
        titleCard.Visible = false;
        balloons.CheckHukidashiMode(line.hukidashiMode);
        balloons.SetSerihu(line.LocalizedSerihu(CrAnimeNo));
        AnimeManager.PlayAnime(line.animeNo);
        Stage.Show(line);
        PrepareNextLine();
        if (line.hukidashiMode == StoryBalloonMode.WithFace) PointOut(Stage.SpeakerOf(line));
        SetAbleNextFlg(false);
        StartRoutine(DelayMethod(line.nextDelay));
    }

    public void IntoroductionEnd()
    {
        GM.Music.StopStoryBGM();
        if (Enum.IsDefined(Share.AfterStoryKbn)) GM.AfterStory(battleMode: Share.AfterStoryKbn == AfterStoryAction.Sortie);
        CanvasEnable(false);
    }

    public void PushSkipBtn() => IntoroductionEnd();

    public void SetAbleNextFlg(bool argFlg)
    {
        AbleNextFlg = TouchArea.Interactable = argFlg;
        nextHint.Visible = argFlg && !titleCard.Visible;
    }

    private void PrepareNextLine()
    {
        if (CO.MDR.FindMstStory(CrAnimeNo, CrSerihuNo) is { } line) StoryBackground.Prepare(GM.Game.Ahead, line.background);
    }

    private void PointOut(StoryStandCharaController? speaker)
    {
        balloons.SetSpeaker(speaker);
        speaker?.Hop();
    }

    private IEnumerable<Wait> DelayMethod(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SetAbleNextFlg(true);
    }
}
