namespace Quelmar.Game.Figures;

/// <summary>Gives a node one look out of a numbered folder of figures, and turns it left or right.</summary>
/// <param name="folder">The folder of the looks, all drawn facing right.</param>
/// <param name="animator">What moves the figure.</param>
public sealed class SpriteSetController(string folder, Animator animator) : Behaviour
{
    private Figure? figure;

    public Animator Animator => animator;

    /// <summary>
    /// The drawing. It has a node of its own, which may be moved or scaled without moving bubbles and colliders.
    /// </summary>
    public Figure Figure => figure ?? throw new InvalidOperationException("No look has been set.");

    public Facing Direction => Figure.FlipX ? Facing.Left : Facing.Right;

    /// <summary>Shows a look, facing as it does by default.</summary>
    public Animator SetSprite(int lookNo, Facing defaultFacing)
    {
        var art = $"{folder}/{lookNo}";
        if (figure is null)
        {
            var look = Node.AddChild("Look");
            look.Add(animator);
            figure = look.Add(new Figure(art, animator) { DepthFrom = Node });
        }

        figure.Art = art;
        SetDirection(defaultFacing);
        return animator;
    }

    public void SetDirection(Facing facing) => Figure.FlipX = facing == Facing.Left;

    /// <summary>Steps toward a point of the world, never past it, looking the way of the step.</summary>
    public void Walk(Vector2 destination, float distance)
    {
        var sideways = destination.X - Node.Position.X;
        if (sideways != 0) SetDirection(sideways > 0 ? Facing.Right : Facing.Left);
        Node.MoveTowards(destination, distance);
    }
}
