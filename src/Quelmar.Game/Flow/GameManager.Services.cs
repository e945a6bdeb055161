namespace Quelmar.Game.Flow;

// The outside services, as a scene sees them.
public sealed partial class GameManager
{
    public void OpenReview() { } // TODO(online)

    internal void SignIn() { } // TODO(online)
}
