using Quelmar.Game.Services.Cloud;
using Quelmar.Game.Services.Feedback;

namespace Quelmar.Game.Flow.Manager;

// The outside services, as a scene sees them.
public sealed partial class GameManager
{
    public PlayFabManager PlayFabMg => Game.PlayFabMg;

    public OpenMailer Mailer => field ??= new(Game);

    public void OpenReview()
    {
        RulesHost.Log(nameof(OpenReview));
        UICon.ReviewReminderCon.InitSetup();
    }
}
