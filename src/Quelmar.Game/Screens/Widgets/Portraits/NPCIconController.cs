/*
 * Shows the picture for a figure's kind and rescales it on each tick by a wave of its growing age.
 */
using Quelmar.Game.Figures;
using Quelmar.Game.Village.Figures;

namespace Quelmar.Game.Screens.Widgets.Portraits;

/// <summary>One of the village's figures, breathing.</summary>
public sealed class NPCIconController : Image
{
    private const float BreathSeconds = 2.6f, Breath = 0.012f;
    /// <summary>
    /// Width for each unit of height: a height of 190 gives a width of 220.
    /// </summary>
    private const float Slimness = 220f / 190;

    private float age;

    public NPCIconController(float height) => (Width, Height) = (height * Slimness, height);

    public void InitSetup(NPCKind argNo) => Key = ArtKeys.Figure((int)argNo);

    protected override void OnTick(float seconds) => Scale = 1 + (Breath * Poses.Wave((age += seconds) / BreathSeconds));
}
