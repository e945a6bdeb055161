using Quelmar.Engine.Audio;

namespace Quelmar.Game.Sound;

/// <summary>Plays the sound effects, one operation for each; effects overlap freely.</summary>
public sealed class SFXManager(Mixer mixer, SoundLibrary library) : Behaviour
{
    /// <summary>The game time that the iron hammer takes to come down.</summary>
    private const float HammerFallSeconds = 0.47f;

    private readonly AudioSource E_AudioSource = new(mixer, MixerGroups.Effects);

    // The keys of the effects played so far: a crowd's hits play one many times a frame.
    private readonly Dictionary<string, string> keys = [];

    /// <summary>What any battle may sound besides the everyday effects: the equipment effects and its two endings.</summary>
    private static readonly string[] BattleSounds =
        ["burn", "freeze", "shock", "blast", "second-blast", "knock-back", "victory", "defeat"];

    /// <summary>
    /// The effects heard within moments of any battle or any visit to the restaurant, the fanfares of the village's screens
    /// and forge, and then what any battle may sound, which are made one at a time in the background once the game is up.
    /// Made side by side as the first battle opens, the battle's own would hold all their working arrays at once, and leave
    /// that room in the managed heap for the rest of the run. Once they are ready a battle makes only its party's skills as
    /// it opens; one that opens sooner makes the rest of its own too, so that none is heard later for waiting its turn.
    /// </summary>
    public static IReadOnlyList<string> MadeAhead { get; } =
    [
        "button-push", "hero-attack", "monster-attack", "monster-damage", "wall-hit",
        "sit-down", "order", "cook", "dish-ready", "dish-pick-up", "dish-served", "eat",
        "visitor-gift", "mission-reward", "artifact", "artifact-ten", "away-reward", "gem-purchase", "level-up", "upgrade",
        "summon", "store-rank-up", "enhance", "dismantle", "equipment-rank-up", .. BattleSounds,
    ];

    /// <summary>The sound of each skill that has one of its own; the flurries sound as plain attacks.</summary>
    private static readonly Dictionary<AC_SKILL, string> SkillSounds = new()
    {
        [AC_SKILL.BLACK_HALL] = "black-hole",
        [AC_SKILL.BUNSIN] = "clone",
        [AC_SKILL.BURST] = "powder-keg",
        [AC_SKILL.DAMAGE_WALL] = "bramble-wall",
        [AC_SKILL.FIRE_ARROW] = "fire-arrow",
        [AC_SKILL.FIRE_TORNADO] = "fire-tornado",
        [AC_SKILL.CHANGE] = "transform",
        [AC_SKILL.ICE_BLADE] = "ice-blade",
        [AC_SKILL.RAGNAROK] = "ragnarok",
        [AC_SKILL.RASER] = "laser",
        [AC_SKILL.STRIKE] = "strike",
        [AC_SKILL.THUNDER] = "thunder",
        [AC_SKILL.TETTUI] = "hammer",
    };

    /// <summary>The key of an effect's recipe in the sound library.</summary>
    public static string KeyOf(string effect) => $"effects/{effect}";

    // Screens
    public void PlayButtonPush() => Play("button-push");
    public void PlayOpenAdBox() => Play("visitor-gift");
    public void PlayMissionResult() => Play("mission-reward");
    public void PlayGetHogu() => Play("artifact");
    public void PlayJurenGatyaSE() => Play("artifact-ten");
    public void PlayOfflineHoshuGet() => Play("away-reward");
    public void PlayDiaBuy() => Play("gem-purchase");
    public void PlayLvUpSE() => Play("level-up");
    public void PlayKyokaSE() => Play("upgrade");
    public void PlayHeroSummonSE() => Play("summon");
    public void PlayRestauranRankUpSE() => Play("store-rank-up");

    // The forge, where reforging sounds like enhancing
    public void PlayWeaponKyokaSE() => Play("enhance");
    public void PlayWeaponBunkaiSE() => Play("dismantle");
    public void PlayWeaponRankUpSE() => Play("equipment-rank-up");
    public void PlayWeaponUchinaoshiSE() => PlayWeaponKyokaSE();

    // The restaurant
    public void PlaySitdownSE() => Play("sit-down");
    public void PlayOrderSE() => Play("order");
    public void PlayCookSE() => Play("cook");
    public void PlayFinishCookSE() => Play("dish-ready");
    public void PlayFoodPicSE() => Play("dish-pick-up");
    public void PlayFoodDevSE() => Play("dish-served");
    public void PlayEatFoodSE() => Play("eat");

    // Battle
    public void PlayPlayerAtkSE() => Play("hero-attack");
    public void PlayEnemyAttackSE() => Play("monster-attack");
    public void PlayEnemyDamageSE() => Play("monster-damage");

    /// <summary>Nothing calls it; it is the monsters' own damage sound, which one recipe serves.</summary>
    public void PlayDamage() => PlayEnemyDamageSE();

    public void PlayWallDmgSE() => Play("wall-hit");
    public void PlayVictorySE() => Play("victory");
    public void PlayGameOver() => Play("defeat");

    // Equipment effects
    public void PlaySobiFireSE() => Play("burn");
    public void PlaySobiIceSE() => Play("freeze");
    public void PlaySobiThunderSE() => Play("shock");
    public void PlaySobiBomSE() => Play("blast");
    public void PlaySobiLBomSE() => Play("second-blast");
    public void PlaySobiKnockbackSE() => Play("knock-back");

    // Active skills
    public void PlayBlackholeSE() => Play(SkillSounds[AC_SKILL.BLACK_HALL]);
    public void PlayBunshinSE() => Play(SkillSounds[AC_SKILL.BUNSIN]);
    public void PlayExproSE() => Play(SkillSounds[AC_SKILL.BURST]);
    public void PlayDmgWallSE() => Play(SkillSounds[AC_SKILL.DAMAGE_WALL]);
    public void PlayFireArrowSE() => Play(SkillSounds[AC_SKILL.FIRE_ARROW]);
    public void PlayFireTrSE() => Play(SkillSounds[AC_SKILL.FIRE_TORNADO]);
    public void PlayHenshinSE() => Play(SkillSounds[AC_SKILL.CHANGE]);
    public void PlayIceBladeSE() => Play(SkillSounds[AC_SKILL.ICE_BLADE]);
    public void PlayRagnarokSE() => Play(SkillSounds[AC_SKILL.RAGNAROK]);
    public void PlayRaserSE() => Play(SkillSounds[AC_SKILL.RASER]);
    public void PlayStrikeSE() => Play(SkillSounds[AC_SKILL.STRIKE]);
    public void PlayRakuraiSE() => Play(SkillSounds[AC_SKILL.THUNDER]);
    public void PlaySabakiSE() => Invoke(HammerFallSeconds, () => Play(SkillSounds[AC_SKILL.TETTUI]));

    /// <summary>
    /// Has the sounds that a battle with these skills may call for, and that are not made or on their way yet, made in the
    /// background as it opens: the equipment effects, its ending and the party's skills. Each is a few hundred kilobytes,
    /// kept once made, as after a first use.
    /// </summary>
    public void PrepareForBattle(IEnumerable<AC_SKILL> skills)
    {
        foreach (var effect in BattleSounds.Concat(skills.Select(skill => SkillSounds.GetValueOrDefault(skill)).OfType<string>()))
        {
            _ = library[KeyOf(effect)].LoadAsync();
        }
    }

    /// <summary>Cuts every effect that is sounding.</summary>
    public void StopSE() => E_AudioSource.Stop();

    private void Play(string effect)
    {
        if (!keys.TryGetValue(effect, out var key)) keys[effect] = key = KeyOf(effect);
        E_AudioSource.PlayOneShot(library[key]);
    }
}
