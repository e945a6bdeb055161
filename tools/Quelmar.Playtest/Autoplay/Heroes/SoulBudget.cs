namespace Quelmar.Playtest.Autoplay.Heroes;

/// <summary>Shares the souls out evenly between levels and summons.</summary>
public sealed class SoulBudget
{
    private long spentOnLevels;
    private long spentOnSummons;

    /// <summary>Once every member is at the level cap, only summons make the party stronger.</summary>
    public long ForSummons => Party.Members.All(hero => hero.crLv >= hero.GetMaxLv()) ? Held : Share(spentOnSummons);

    public long ForLevels => Share(spentOnLevels);

    private static long Held => SaveData.Instance.MtSoul;

    public void PayLevel(long price) => spentOnLevels += price;

    /// <summary>What goes beyond the summons' share is not held against them later.</summary>
    public void PaySummon(long price) => spentOnSummons += Math.Min(price, Share(spentOnSummons));

    private long Share(long spent) => Math.Clamp((Held + spentOnLevels + spentOnSummons) / 2 - spent, 0, Held);
}
