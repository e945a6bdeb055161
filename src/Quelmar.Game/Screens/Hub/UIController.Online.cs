namespace Quelmar.Game.Screens.Hub;

// The cloud copy and the ranking.
public sealed partial class UIController
{
    // TODO(online): forward these.
    public void DispDataCopyUI(DataCopyMode mode) { }

    public void DispRankingUI() { }
}
