using Quelmar.Game.Flow;

namespace Quelmar.Game.Services.Feedback;

/// <summary>Takes the player to the store page, where reviews are written. A failure goes to the log only.</summary>
public sealed class InAppReviewManager(QuelmarGame game)
{
    public IEnumerable<Wait> RequestReview()
    {
        RulesHost.Log("InAppReviewManagerAndroid");
        yield return Wait.NextFrame;

        var storePage = RulesHost.Settings.StorePageUrl;
        if (storePage.Length == 0) RulesHost.Log("InAppReviewManagerAndroidError");
        else if (!game.OpenUrl(storePage)) RulesHost.Log("InAppReviewManagerAndroidError2");
    }
}
