using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quelmar.Engine.UI.Layout;

/// <summary>A widget's last few answers to "how large in this room?", since one layout asks with several rooms.</summary>
internal struct MeasureCache
{
    private const int Capacity = 6;

    private Answers answers;
    private int count;

    public readonly SKSize? Find(SKSize room)
    {
        for (var i = 0; i < Math.Min(count, Capacity); i++)
        {
            if (answers[i].Room == room) return answers[i].Size;
        }

        return null;
    }

    public SKSize Keep(SKSize room, SKSize size)
    {
        answers[count++ % Capacity] = (room, size);
        return size;
    }

    [InlineArray(Capacity)]
    private struct Answers
    {
        private (SKSize Room, SKSize Size) first;
    }
}
