using Quelmar.Engine.Drawing;
using Quelmar.Game.Screens.Home;

namespace Quelmar.Game.Tests.Screens.Home;

public class TitleArtTests
{
    // Otherwise the first frame waits for their SVG to be parsed, and nothing else shows that the build left them out.
    [Fact]
    public void The_titles_pictures_go_with_the_game_recorded_from_their_SVG_as_it_is()
    {
        var folder = Path.Combine(TestGame.AssetFolder, "art");
        var art = new ArtLibrary(folder);
        foreach (var picture in OpningUIController.Art.Select(art.Get))
        {
            var recording = Path.Combine(folder, picture.Key + ArtLibrary.RecordingExtension);
            Assert.True(File.Exists(recording), $"The build did not record {picture.Key}.");
            Assert.Equal(picture.Record([16]), File.ReadAllBytes(recording));
        }
    }
}
