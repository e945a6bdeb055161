using Quelmar.Game.Battle.Effects;
using Quelmar.Game.Battle.Stages;
using Quelmar.Game.Figures;

namespace Quelmar.Game.Battle.Characters;

/// <summary>The line across the lane that shows how far a hero shoots.</summary>
public sealed class CharaRangeController(int solSuf) : Behaviour
{
    private const float FaceScale = 0.55f;

    public void InitSetup(int solNo, Vector2 argPos)
    {
        Node.LocalPosition = argPos;
        Node.Picture("fx/range-line", new Vector2(0, BattleField.LaneMiddle)).Order = FieldOrder.Ground;

        // Level with its hero, so that equal ranges do not hide each other's face.
        var face = Node.AddChild("Face", BattleField.BattleSolSpot[solSuf] with { X = 0 });
        face.Scale = new Vector2(FaceScale);
        face.Add(new CharaFaceSpriteIconController(solNo) { Order = FieldOrder.Ground + 1 });
    }
}
