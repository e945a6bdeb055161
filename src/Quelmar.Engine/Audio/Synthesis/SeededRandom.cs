namespace Quelmar.Engine.Audio.Synthesis;

/// <summary>
/// The subtractive generator that a seeded <see cref="Random"/> runs, draw for draw, in a form that can be copied: any
/// note's noise can then be made again on its own, as it came out when the whole piece was made in one go.
/// </summary>
internal sealed class SeededRandom
{
    private const int Big = int.MaxValue;
    private const int Seed = 161803398;

    private readonly int[] state = new int[56];
    private int next;
    private int nextFar = 21;

    public SeededRandom(int seed)
    {
        var mj = Seed - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        state[55] = mj;
        var mk = 1;
        var ii = 0;
        for (var i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55) ii -= 55;
            state[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += Big;
            mj = state[ii];
        }

        for (var k = 1; k < 5; k++)
        {
            for (var i = 1; i < 56; i++)
            {
                var n = i + 30;
                if (n >= 55) n -= 55;
                state[i] -= state[1 + n];
                if (state[i] < 0) state[i] += Big;
            }
        }
    }

    private SeededRandom(SeededRandom original)
    {
        original.state.CopyTo(state, 0);
        (next, nextFar) = (original.next, original.nextFar);
    }

    public SeededRandom Copy() => new(this);

    public float NextSingle() => (float)(Draw() * (1.0 / Big));

    public void Skip(long draws)
    {
        for (long i = 0; i < draws; i++) Draw();
    }

    private int Draw()
    {
        if (++next >= 56) next = 1;
        if (++nextFar >= 56) nextFar = 1;
        var value = state[next] - state[nextFar];
        if (value == Big) value--;
        if (value < 0) value += Big;
        state[next] = value;
        return value;
    }
}
