/*
 * Turns noise and trains of pulses into rubbing, rolling, crushing and tearing sounds. The
 * continuous ones create fresh oscillators and filters, then hand take.Add a function that moves
 * this state on by one sample at each call, so it must run once a sample and in order. Slide
 * serves the stroking sounds and Grains those built of separate bursts, while Body lends a signal
 * the resonances of the substance.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>Things rubbed, rolled, crushed and torn: the grit of the substance, coloured by its modes.</summary>
static class Friction
{
    public static void Scrape(Take take) => Slide(take, time => take.Swell(time), take.HzAt);

    /// <summary>Back and forth: wiping, brushing, sawing, writing.</summary>
    public static void Rub(Take take) => Slide(
        take,
        time => (0.1f + MathF.Abs(Dsp.Sin(time * take.Rate / 2))) * take.Swell(time, 0.05f, 0.15f),
        time => take.HzAt(time) * (1 + 0.2f * Dsp.Sin(time * take.Rate / 2)));

    public static void Roll(Take take)
    {
        var body = Body(take, q: 9);
        Oscillator bumps = new();
        Filter floor = new();
        take.Add(time =>
        {
            // Low-passed noise gives the steady rumble, and pulses whose rate is redrawn at each
            // call give the irregular bumps.
            float push = floor.Low(take.Noise.Next(), take.Hz) + bumps.Pulse(take.Rate * (1 + take.Noise.Next())) * 7;
            return body(push, take.HzAt(time) * 0.6f) * (1 + 0.35f * Dsp.Sin(time * take.Rate / 2)) * take.Swell(time);
        });
    }

    /// <summary>A few loud cracks that crumble away.</summary>
    public static void Crunch(Take take)
    {
        Dsp.Partial(take.Samples, 0, take.Hz * 0.6f, 0.07f, 0.06f, 0.002f);
        // Grains caps the rate at 900, so beyond a Grit of 390 (390 * 2 + 120) more grit adds no
        // more cracks. Halving the time makes the level fall half as fast.
        Grains(take, take.Substance.Grit * 2 + 120, time => take.Decay(time * 0.5f), 0.016f);
    }

    public static void Rustle(Take take)
    {
        var handling = take.Noise.Drift(take.Rate);
        Grains(take, take.Substance.Grit * 2, time => take.Swell(time) * (1.2f + handling(time)), 0.02f);
    }

    /// <summary>Fibres that give one after another, faster and faster.</summary>
    public static void Tear(Take take)
    {
        Oscillator fibres = new();
        Filter edge = new(1.3f), sheet = new(3);
        var pull = take.Noise.Drift(30);
        float snap = 0;
        take.Add(time =>
        {
            // The rate of the fibres follows the glide: where HzAt is twice take.Hz, they give
            // twice as often.
            float hz = take.HzAt(time), speed = take.Rate * hz / take.Hz * (1 + 0.6f * pull(time));
            // Each pulse adds a jump that halves in about 57 samples, so fibres in quick
            // succession pile up.
            snap = snap * 0.988f + fibres.Pulse(speed) * take.Noise.Between(0.3f, 1);
            float noise = take.Noise.Next() * (snap + 0.08f);
            return (edge.Band(noise, hz * take.Substance.Rasp * 0.7f) + sheet.Band(noise, hz * 1.5f)) * take.Swell(time, 0.1f, 0.12f);
        });
    }

    /// <summary>Sticking and slipping: hinges, ropes, tight lids.</summary>
    public static void Creak(Take take)
    {
        var body = Body(take, q: 14);
        var strain = take.Noise.Drift(7);
        Oscillator slips = new();
        take.Add(time =>
        {
            float speed = take.Rate * take.HzAt(time) / take.Hz * (1 + 0.3f * strain(time));
            // The body stays at take.Hz while the slips change speed, so a glide alters how fast
            // it creaks but not its resonances.
            return body(slips.Pulse(speed) + take.Noise.Next() * 0.01f, take.Hz) * take.Swell(time);
        });
    }

    /// <summary>A finger on wet glass, a balloon, a rubber toy.</summary>
    public static void Squeak(Take take)
    {
        Oscillator reed = new();
        Filter mouth = new(1.5f);
        var tremble = take.Noise.Drift(70);
        take.Add(time =>
        {
            float arch = take.Swell(time, 0.45f, 0.5f), hz = take.HzAt(time) * (0.82f + 0.18f * arch + 0.02f * tremble(time));
            return mouth.Band(reed.Saw(hz) + 0.2f * take.Noise.Next(), hz * 1.3f) * take.Swell(time);
        });
    }

    static void Slide(Take take, Func<float, float> pressure, Func<float, float> pitch)
    {
        // A substance that rings longer gets narrower bands: a Ring of 0.5 gives a q of 57.
        var body = Body(take, q: 12 + 90 * take.Substance.Ring);
        var grit = take.Noise.Drift(take.Substance.Grit);
        // Dust mutes the ringing part: the factor is 5 at a Dust of 0 and 1 at a Dust of 2.
        float resonance = 2.5f / (0.5f + take.Substance.Dust);
        Filter surface = new(1.2f), dull = new();
        take.Add(time =>
        {
            float bite = grit(time), noise = take.Noise.Next() * (0.2f + bite * bite) * pressure(time);
            float hz = pitch(time) * take.Substance.Rasp;
            // The same noise takes both paths. Only the surface colour moves with the stroke; the
            // modes stay at take.Hz.
            return dull.Low(surface.Band(noise, hz * 0.8f), hz * 1.6f) + body(noise, take.Hz) * resonance;
        });
    }

    static void Grains(Take take, float rate, Func<float, float> level, float seconds)
    {
        foreach (float time in take.Scatter(Math.Min(rate, 900)))
        {
            // Cubing favours small grains: a draw of 0.3 gives 0.027 and one of 0.65 about 0.27.
            float size = MathF.Pow(take.Noise.Between(0.3f, 1), 3);
            Dsp.Burst(take, time, take.Noise.Around(take.HzAt(time) * take.Substance.Rasp * 0.8f, 0.8f), size * level(time), seconds, 2);
        }
    }

    /// <summary>Passes a signal through the modes of the substance at a pitch.</summary>
    static Func<float, float, float> Body(Take take, float q)
    {
        var substance = take.Substance;
        // Each mode needs its own filter, since a filter keeps both its tuning and its state
        // between calls.
        var filters = Array.ConvertAll(substance.Modes, _ => new Filter(q));
        return (input, hz) =>
        {
            float sum = 0;
            // Running from the last mode to the first weights mode i by Shine to the power i
            // without computing powers. With three modes and a Shine of 0.5 the weights are 1, 0.5
            // and 0.25.
            for (int i = filters.Length - 1; i >= 0; i--)
                sum = sum * substance.Shine + filters[i].Band(input, hz * substance.Modes[i]);
            return sum;
        };
    }
}
