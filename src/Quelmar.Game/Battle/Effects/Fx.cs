using Quelmar.Game.Figures;

namespace Quelmar.Game.Battle.Effects;

/// <summary>The small vocabulary that the battle's effects are written in. None of it touches the rules.</summary>
public static class Fx
{
    /// <summary>Brings the flat ellipses of the ground pictures close to the round areas they stand for.</summary>
    public static Vector2 GroundStretch => new(1, 1.5f);

    /// <summary>A picture on a child of its own, drawn over the figures.</summary>
    public static Sprite Picture(this Node parent, string art, Vector2 offset = default, float scale = 1)
    {
        var node = parent.AddChild(art, offset);
        (node.Scale, node.Tag) = (new Vector2(scale), FieldTags.Effect);
        return node.Add(new Sprite(art) { Order = FieldOrder.Effects });
    }

    /// <summary>Particles on a child that goes when the last of them has faded.</summary>
    public static void Burst(this Node parent, ParticleStyle style, Vector2 offset = default)
    {
        var particles = parent.AddChild("Burst", offset).AddChild("Particles");
        particles.Add(new ParticleStopProc(particles.Add(new ParticleEmitter(style) { Order = FieldOrder.Effects + 1 })));
    }

    public static Node RemoveAfter(this Node node, float seconds)
    {
        node.Add(new DestroyTimeController()).InitSetup(seconds);
        return node;
    }

    /// <summary>Draws it among the figures, just in front of one.</summary>
    public static Sprite InFrontOf(this Sprite sprite, Node figure)
    {
        (sprite.Order, sprite.DepthFrom, sprite.DepthBias) = (FieldOrder.Figures, figure, 0.01f);
        return sprite;
    }

    /// <summary>Springs up to its size.</summary>
    public static Sprite Pop(this Sprite sprite, float seconds)
    {
        var size = sprite.Node.Scale;
        sprite.Node.Scale *= 0.65f;
        sprite.Animate().Scale(sprite.Node, size, seconds, Ease.OutBack);
        return sprite;
    }

    public static Sprite Flicker(this Sprite sprite)
    {
        var size = sprite.Node.Scale;
        var beat = 0.25f + (0.1f * sprite.World.Flair.NextSingle());
        sprite.Animate().Step(beat, t => sprite.Node.Scale = size * new Vector2(1, 1 + (0.12f * Poses.Wave(t)))).Loop();
        return sprite;
    }

    /// <summary>Stays for a time, then fades and removes itself.</summary>
    public static Sprite FadeAway(this Sprite sprite, float after, float seconds)
    {
        sprite.Invoke(after, () => sprite.Node.Add(new FadeoutScript(seconds)));
        return sprite;
    }

    /// <summary>Makes a node a short flash that removes itself.</summary>
    public static Node Impact(this Node node, float size)
    {
        node.Add(new EffectController(lifeTime: 0.6f));
        node.Picture("fx/hit-spark", scale: size).Pop(0.08f).FadeAway(after: 0.08f, 0.12f);
        return node;
    }

    public static Node Explosion(this Node node, float radius)
    {
        var fireball = node.Picture("fx/explosion", new Vector2(0, 0.5f), radius / 1.1f).Pop(0.15f).FadeAway(after: 0.15f, 0.2f);
        fireball.Node.Rotation = node.World.Flair.Next(360);
        return node;
    }

    /// <summary>A ring that runs out over the ground.</summary>
    public static Node Shockwave(this Node node, float radius)
    {
        var ring = node.Picture("fx/shockwave", scale: 0.4f * radius).FadeAway(after: 0.15f, 0.2f);
        ring.Order = FieldOrder.Ground + 1;
        ring.Animate().Scale(ring.Node, radius * GroundStretch, 0.3f);
        return node;
    }
}
