using Quelmar.Engine.Audio;

namespace Quelmar.Game.Sound;

/// <summary>Plays the sound effects, one operation for each; effects overlap freely.</summary>
public sealed class SFXManager(Mixer mixer, SoundLibrary library) : Behaviour
{
    /// <summary>The game time that the iron hammer takes to come down.</summary>
    private const float HammerFallSeconds = 0.47f;

    private readonly AudioSource E_AudioSource = new(mixer, MixerGroups.Effects);

    /// <summary>
    /// The effects heard within moments of any battle or any visit to the restaurant, which are made before they are asked
    /// for. The rest are made the first time they are heard, in a few milliseconds each; holding them all from the start
    /// would cost some megabytes.
    /// </summary>
    public static IReadOnlyList<string> Everyday { get; } =
    [
        "button-push", "hero-attack", "monster-attack", "monster-damage", "wall-hit",
        "sit-down", "order", "cook", "dish-ready", "dish-pick-up", "dish-served", "eat",
    ];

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
    public void PlayBlackholeSE() => Play("black-hole");
    public void PlayBunshinSE() => Play("clone");
    public void PlayExproSE() => Play("powder-keg");
    public void PlayDmgWallSE() => Play("bramble-wall");
    public void PlayFireArrowSE() => Play("fire-arrow");
    public void PlayFireTrSE() => Play("fire-tornado");
    public void PlayHenshinSE() => Play("transform");
    public void PlayIceBladeSE() => Play("ice-blade");
    public void PlayRagnarokSE() => Play("ragnarok");
    public void PlayRaserSE() => Play("laser");
    public void PlayStrikeSE() => Play("strike");
    public void PlayRakuraiSE() => Play("thunder");
    public void PlaySabakiSE() => Invoke(HammerFallSeconds, () => Play("hammer"));

    /// <summary>Cuts every effect that is sounding.</summary>
    public void StopSE() => E_AudioSource.Stop();

    private void Play(string effect) => E_AudioSource.PlayOneShot(library[KeyOf(effect)]);
}
