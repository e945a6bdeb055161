using Quelmar.Engine.Drawing;
using Quelmar.Engine.Scenes;
using Quelmar.Engine.Tests.Text;
using Quelmar.Engine.UI;

namespace Quelmar.Engine.Tests.Scenes;

/// <summary>An empty world that runs at thirty frames a second, with a diary for what its behaviours see.</summary>
internal sealed class TestWorld
{
    private static readonly ArtLibrary NoArt =
        new(Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "no-art")).FullName);

    public TestWorld()
    {
        World = new World(NoArt, new UiRoot(TestFonts.Create()));
        Run();
    }

    public World World { get; }

    public List<string> Diary { get; } = [];

    public Witness AddWitness(string name, Node? parent = null) => (parent ?? World.Scene).AddChild(name).Add(new Witness(Diary));

    public void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.RunFrame(1f / 30);
        }
    }

    /// <summary>What was written since the last call.</summary>
    public string TakeDiary()
    {
        var text = string.Join(", ", Diary);
        Diary.Clear();
        return text;
    }
}
