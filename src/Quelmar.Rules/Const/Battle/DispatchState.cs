namespace Quelmar.Rules.Const.Battle;

/// <summary>Where a dispatch slot stands.</summary>
public enum DispatchState
{
    Free = 0,
    Running = 1,
    Finished = 2,
}
