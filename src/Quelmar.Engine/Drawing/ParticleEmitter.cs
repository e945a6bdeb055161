/*
 * Keeps particles as the values they were born with and never moves them: drawing works out place,
 * turn, size and fade from their age on the emitter's own clock. Starting throws the burst; each
 * update then advances the clock, drops expired particles and emits those due. Once none are left
 * and the duration is over, the emitter disables itself and raises its event.
 */
using System.Numerics;
using SkiaSharp;

namespace Quelmar.Engine.Drawing;

/// <summary>Throws out small fading pictures around its node.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly List<Particle> particles = [];
    private Picture? picture;
    private float elapsed;
    private int emitted;

    /// <summary>The last particle has faded and no more will come.</summary>
    public event Action? Stopped;

    /// <summary>
    /// An upper bound on travel: speeds are drawn at no more than the style's, and gravity counts
    /// for twice the distance it really adds.
    /// </summary>
    protected internal override float Reach =>
        style.Radius + style.Size + (style.Speed * style.Life) + (MathF.Abs(style.Gravity) * style.Life * style.Life);

    protected internal override void OnStart() => Emit();

    protected internal override void OnUpdate()
    {
        elapsed += Time.Delta;
        // Particles share one lifetime and are added in order of birth, so the loop can stop at
        // the first still alive.
        while (particles.Count > 0 && elapsed - particles[0].Born >= style.Life)
        {
            particles.RemoveAt(0);
        }

        Emit();
        if (particles.Count > 0 || elapsed < style.Duration) return;

        Enabled = false;
        Stopped?.Invoke();
    }

    protected internal override void Draw(Painter painter, SKColor tint) => Draw(painter, tint, painter.Canvas.TotalMatrix);

    /// <summary>Sets the canvas for each particle, so the field need not set it for the emitter first.</summary>
    protected internal override void Draw(Painter painter, SKColor tint, SKMatrix origin)
    {
        picture ??= World.Art.Get(style.Art);
        var width = style.Size * UnitsPerWorldUnit;
        var height = width * picture.ViewBox.Height / picture.ViewBox.Width;
        var rect = SKRect.Create(-width / 2, -height / 2, width, height);
        var wash = WashFilter(painter);
        foreach (var particle in particles)
        {
            var age = elapsed - particle.Born;
            var spent = age / style.Life;
            // Up is positive here, so gravity is subtracted; the translation below flips y for the
            // canvas.
            var place = particle.From + (particle.Velocity * age) - new Vector2(0, style.Gravity * age * age / 2);
            var matrix = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, style.EndScale, spent))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(place * new Vector2(UnitsPerWorldUnit, -UnitsPerWorldUnit));
            painter.Canvas.SetMatrix(Then(origin, matrix));
            // Opacity holds for half a life, then falls evenly: at 0.75 spent it is 2 * 0.25, half
            // the tint's alpha.
            painter.DrawPicture(picture, rect, tint.WithAlpha((byte)(tint.Alpha * Math.Min(1, 2 * (1 - spent)))), wash);
        }
    }

    private void Emit()
    {
        // Compares running totals, so fractions carry over between frames: burst 5 and rate 10
        // after 0.25 seconds make 7 due.
        for (var due = style.Burst + (int)(style.Rate * Math.Min(elapsed, style.Duration)); emitted < due; emitted++)
        {
            var from = Heading(Between(0, 360)) * Between(0, style.Radius);
            var velocity = Heading(style.Direction + (Between(-0.5f, 0.5f) * style.Spread)) * style.Speed * Between(0.5f, 1);
            particles.Add(new Particle(elapsed, from, velocity, Between(0.7f, 1), Between(-1, 1) * style.Spin));
        }
    }

    private float Between(float low, float high) => float.Lerp(low, high, World.Flair.NextSingle());

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private readonly record struct Particle(float Born, Vector2 From, Vector2 Velocity, float Scale, float Spin);
}
