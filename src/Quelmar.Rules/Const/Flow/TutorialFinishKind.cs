namespace Quelmar.Rules.Const.Flow;

/// <summary>What ends a tutorial step once its dialog is closed.</summary>
public enum TutorialFinishKind
{
    Automatic = 0,
    Trigger = 1,
}
