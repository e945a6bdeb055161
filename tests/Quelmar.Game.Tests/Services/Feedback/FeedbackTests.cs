/*
 * Follows the review reminder down both of its answers: yes leads to the store page, no to a
 * support mail. Asked starts a village game in which the reminder is due, with the settings a test
 * needs, and the results are read from the addresses and log lines the test platform records.
 */
using Quelmar.Game.Screens.Review;

namespace Quelmar.Game.Tests.Services.Feedback;

public sealed class FeedbackTests
{
    [Theory]
    [InlineData("https://example.org/quelmar", "InAppReviewManagerAndroid")]
    [InlineData("", "InAppReviewManagerAndroidError")]
    [InlineData("file:///bin/sh", "InAppReviewManagerAndroidError2")]
    public void The_review_opens_the_store_page_or_logs_why_not(string page, string logged)
    {
        using var game = Asked(settings => settings with { StorePageUrl = page });

        game.Tap("ui.review.yes").Tap("ui.review.write").Frames(2);

        Assert.Equal(logged, game.Platform.LogLines.Last(line => line.StartsWith("InApp", StringComparison.Ordinal)));
        // Nothing may be opened for an empty page or for a file address; those two only log their
        // own line.
        Assert.Equal(page.StartsWith("https", StringComparison.Ordinal) ? [page] : [], game.Platform.OpenedUrls);
        Assert.True(game.Save.NotDispReview && !game.UICon.IsOpen<ReviewReminderController>());
    }

    [Fact]
    public void The_support_mail_is_escaped_and_describes_the_device()
    {
        using var game = Asked(settings => settings with { SupportAddress = "help@example.org" }, "ja-JP");

        var url = game.Tap("ui.review.no").Tap("ui.review.mail").Platform.OpenedUrls.Single();

        // Both fields must be percent-encoded: a bare space, ampersand or line break would not
        // match.
        Assert.Matches(@"^mailto:help@example\.org\?subject=[A-Za-z0-9%._~-]+&body=%0A%0A[A-Za-z0-9%._~-]+$", url);
        Assert.Matches(
            $"\n\nDevice   : .+\nOS       : .+\nVer      : {RulesHost.Settings.Version}\n"
            + $"Language : Japanese\nID : {game.Save.UserId}\n$",
            Uri.UnescapeDataString(url));
    }

    [Fact]
    public void Without_an_address_no_mail_is_offered()
    {
        using var game = Asked(settings => settings with { SupportAddress = "" });

        Assert.False(game.Tap("ui.review.no").CanTap("ui.review.mail"));
    }

    /// <summary>
    /// The reminder flag belongs to ShareGameManager and not to the save, so the callback ignores
    /// its argument.
    /// </summary>
    private static TestGame Asked(Func<AppSettings, AppSettings> settings, string language = "en") => TestGame.InVillage(
        _ => ShareGameManager.Instance.ReviewReminderFlg = true, new TestOptions { Settings = settings, Language = language });
}
