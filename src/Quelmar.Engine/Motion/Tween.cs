using Quelmar.Engine.Scenes;

namespace Quelmar.Engine.Motion;

/// <summary>A sequence of timed changes, pauses and calls. It starts by itself in the frame that made it.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Node owner;
    private readonly List<Segment> segments = [];
    private float length;
    private float lastStart;
    private float position;
    private int passes = 1;
    private int pass;
    private bool yoyo;
    private bool unscaled;
    private bool stopped;
    private Action? completed;

    internal Tween(Node owner) => this.owner = owner;

    public bool IsRunning => !stopped && !owner.IsGone;

    /// <summary>Whether the runner holds it: from its start until the end of the pass in which it stopped.</summary>
    internal bool Listed { get; set; } = true;

    /// <summary>
    /// Appends a change that is given its eased progress from 0 to 1. <paramref name="begin"/> runs once, before it.
    /// </summary>
    public Tween Step(float seconds, Action<float> apply, Ease ease = Ease.Linear, Action? begin = null)
    {
        lastStart = length;
        length += seconds;
        segments.Add(new Segment(lastStart, seconds, ease, apply) { Begin = begin });
        return this;
    }

    /// <summary>Makes the step just appended run beside the one before it, not after it.</summary>
    public Tween Joined()
    {
        segments[^1].Start = lastStart = segments[^2].Start;
        length = segments[0].Start + segments[0].Seconds;
        for (var i = 1; i < segments.Count; i++)
        {
            length = Math.Max(length, segments[i].Start + segments[i].Seconds);
        }

        return this;
    }

    public Tween Pause(float seconds) => Step(seconds, static _ => { });

    public Tween Call(Action call) => Step(0, progress =>
    {
        if (progress >= 1) call();
    });

    /// <summary>Plays the whole sequence so many times; back and forth, each way counts as one.</summary>
    public Tween Loop(int times = Forever, bool backAndForth = false)
    {
        (passes, yoyo) = (times, backAndForth);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => stopped = true;

    /// <summary>
    /// Plays the whole sequence again from its beginning, each step's begin call included. One that has ended and left
    /// the runner starts again as a new one would; one still held keeps its place. For a tween that is kept to be used
    /// again rather than made anew.
    /// </summary>
    public void Restart()
    {
        (position, pass, stopped) = (0, 0, false);
        segments.ForEach(static segment => segment.Rewind());
        if (!Listed) owner.World.Tweens.Resume(this);
    }

    internal void Advance(GameTime time)
    {
        position += unscaled ? Math.Min(time.UnscaledDelta, GameTime.MaxStep) : time.Delta;
        while (IsRunning)
        {
            var backward = yoyo && pass % 2 == 1;
            Show(backward ? length - Math.Min(position, length) : Math.Min(position, length), backward);
            if (position < length || !IsRunning) return;

            position -= length;
            if (++pass == passes || length == 0)
            {
                stopped = true;
                completed?.Invoke();
            }
            else if (!yoyo)
            {
                segments.ForEach(static segment => segment.Progress = null);
            }
        }
    }

    private void Show(float moment, bool backward)
    {
        for (var i = 0; i < segments.Count && IsRunning; i++)
        {
            segments[backward ? segments.Count - 1 - i : i].Show(moment);
        }
    }

    private sealed class Segment(float start, float seconds, Ease ease, Action<float> apply)
    {
        public float Start { get; set; } = start;

        public float Seconds => seconds;

        public Action? Begin { get; init; }

        /// <summary>What was applied last; nothing until the segment is reached.</summary>
        public float? Progress { get; set; }

        private bool Begun { get; set; }

        public void Rewind() => (Progress, Begun) = (null, false);

        public void Show(float moment)
        {
            if (moment < Start && Progress is null) return;

            var progress = moment >= Start + seconds ? 1 : moment <= Start ? 0 : (moment - Start) / seconds;
            if (progress == Progress) return;

            if (!Begun) Begin?.Invoke();
            Begun = true;
            Progress = progress;
            apply(ease.Apply(progress));
        }
    }
}
