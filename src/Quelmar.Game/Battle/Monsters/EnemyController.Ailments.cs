namespace Quelmar.Game.Battle.Monsters;

// What wears off with time: burns, the slow and the thunder mark.
public sealed partial class EnemyController
{
    public const float KEIZOKU_DAMAGE_INTERVAL_SEC = 2;

    private Countdown AddDamageSec;
    private int AddDamage;
    private Countdown KeizokuDamageSec;
    private int KeizokuDamageNum;
    private int KeizokuDamage;
    private Countdown SlowSec;
    private Countdown dmUpSec;

    /// <summary>Whether a delayed hit is pending.</summary>
    public bool IsBurning => AddDamageSec.IsRunning;

    /// <summary>The share of its speed that it has lost.</summary>
    public float SlowEffect { get; private set; }

    /// <summary>The share by which the thunder mark raises the hits on it.</summary>
    public float dmUpEffect { get; private set; }

    public void SetAddDamage(int damage, float afterSec)
    {
        (AddDamage, AddDamageSec) = (damage, new Countdown(afterSec));
        Looks.Burn(afterSec);
    }

    /// <summary>Starts a burn of so many hits, unless one is running.</summary>
    public void SetKeizokuDamage(int damage, int num)
    {
        if (KeizokuDamageNum > 0) return;
        (KeizokuDamage, KeizokuDamageNum, KeizokuDamageSec) = (damage, num, new Countdown(KEIZOKU_DAMAGE_INTERVAL_SEC));
        Looks.Burn(num * KEIZOKU_DAMAGE_INTERVAL_SEC);
    }

    public void SetSlow(float slowPer, float sec) => (SlowEffect, SlowSec) = (slowPer, new Countdown(sec));

    public void SetDmUp(float dmUpPer, float sec)
    {
        (dmUpEffect, dmUpSec) = (dmUpPer, new Countdown(sec));
        Looks.MarkWithThunder(sec);
    }

    private void RunAilments()
    {
        if (AddDamageSec.Elapse(Time.Delta)) updateHp(-AddDamage);
        if (KeizokuDamageNum > 0 && KeizokuDamageSec.Elapse(Time.Delta))
        {
            (KeizokuDamageNum, KeizokuDamageSec) = (KeizokuDamageNum - 1, new Countdown(KEIZOKU_DAMAGE_INTERVAL_SEC));
            updateHp(-KeizokuDamage);
        }

        if (SlowSec.Elapse(Time.Delta)) SlowEffect = 0;
        if (dmUpSec.Elapse(Time.Delta)) dmUpEffect = 0;
    }
}
