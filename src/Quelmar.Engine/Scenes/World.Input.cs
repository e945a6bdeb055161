using System.Numerics;
using Quelmar.Engine.Input;
using Quelmar.Engine.Physics;

namespace Quelmar.Engine.Scenes;

// The way of an input event: to the interface first, and what that leaves to the field.
public sealed partial class World
{
    /// <summary>How far, in pixels, a press may travel and still be a tap.</summary>
    private const float TapReach = 50;

    private readonly Queue<InputEvent> input = [];

    /// <summary>A key that the interface had no use for.</summary>
    public event Action<Key>? KeyPressed;

    public FieldPointer Pointer { get; } = new();

    internal List<TapArea> TapAreas { get; } = [];

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent inputEvent) => input.Enqueue(inputEvent);

    /// <summary>Forgets what is queued, and lets go of a press that is still held.</summary>
    public void CancelInput()
    {
        input.Clear();
        Pointer.Cancel();
        Interface.CancelPress();
    }

    /// <summary>
    /// The area that a tap on a screen point would go to: of those it falls in, the one whose middle is nearest.
    /// </summary>
    public TapArea? TapAreaAt(Vector2 screenPoint)
    {
        var point = Camera.ScreenToWorld(screenPoint);
        return TapAreas.Where(area => area.Takes(point)).MinBy(area => Vector2.DistanceSquared(area.Center, point));
    }

    private void DispatchInput()
    {
        Pointer.BeginFrame();
        while (input.TryDequeue(out var inputEvent))
        {
            if (!IsLoading) Dispatch(inputEvent);
        }

        if (IsLoading) Pointer.Cancel();
    }

    private void Dispatch(InputEvent inputEvent)
    {
        // A press that began on the field stays the field's, even when it wanders over the interface.
        var taken = Interface.Handle(inputEvent);
        switch (inputEvent)
        {
            case PointerPressed press when !taken:
                Pointer.Press(press.Position);
                break;
            case PointerMoved move:
                Pointer.Move(move.Position);
                break;
            case PointerReleased release when Pointer.IsDown:
                Pointer.Release(release.Position);
                var isTap = Vector2.Distance(Pointer.PressPosition, release.Position) <= TapReach;
                if (isTap && !Interface.IsOver(release.Position)) TapAreaAt(release.Position)?.Tap();
                break;
            case KeyPressed key when !taken:
                KeyPressed?.Invoke(key.Key);
                break;
        }
    }
}
