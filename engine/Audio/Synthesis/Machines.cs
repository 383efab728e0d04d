namespace Plinkaroo.Engine.Synthesis;

/// <summary>Motors, electricity, springs and signals.</summary>
static class Machines
{
    /// <summary>An electric motor: a hum, its whine and the air that it moves.</summary>
    public static void Motor(Take take)
    {
        Oscillator rotor = new(), whine = new();
        Filter housing = new(1.5f), air = new();
        take.Add(time =>
        {
            float hz = take.HzAt(time) * (0.7f + 0.3f * take.Swell(time, 0.2f, 0.2f));
            float hum = housing.Low(rotor.Saw(hz), hz * 5) * (1 + 0.2f * Dsp.Sin(time * take.Rate));
            return (hum + whine.Sine(hz * 7) * 0.08f + air.Band(take.Noise.Next(), hz * 9) * 0.6f) * take.Swell(time, 0.08f, 0.25f);
        });
    }

    /// <summary>Pistons firing into an exhaust pipe; also a purr or a snore.</summary>
    public static void Engine(Take take)
    {
        Oscillator pistons = new();
        Filter pipe = new(4), rasp = new();
        float charge = 0;
        take.Add(time =>
        {
            charge = charge * 0.995f + pistons.Pulse(take.HzAt(time)) * take.Noise.Between(0.7f, 1);
            return (pipe.Band(charge, take.Hz * 4.5f) + rasp.Low(charge * take.Noise.Next(), 900) * 1.5f) * take.Swell(time);
        });
    }

    /// <summary>Insect wings, or a buzzer when the rate is 0.</summary>
    public static void Buzz(Take take)
    {
        Oscillator wings = new();
        Filter body = new(1.2f);
        take.Add(time =>
        {
            float swerve = Dsp.Sin(time * take.Rate) * Dsp.Sin(time / take.Seconds), hz = take.HzAt(time) * (1 + 0.06f * swerve);
            return body.Low(wings.Saw(hz), hz * (6 + 2 * swerve)) * (1 + 0.3f * swerve) * take.Swell(time, 0.08f, 0.2f);
        });
    }

    /// <summary>Mains hum that spits.</summary>
    public static void Spark(Take take)
    {
        Oscillator mains = new();
        Filter arc = new(1.5f);
        var contact = take.Noise.Drift(take.Rate);
        take.Add(time =>
        {
            float wave = mains.Saw(take.Hz), grip = contact(time);
            return arc.Band(wave + take.Noise.Next() * wave * wave * wave * 0.7f, 2200 + 1100 * grip) * (1.1f + grip) * take.Swell(time, 0.04f, 0.2f);
        });
    }

    public static void Zap(Take take)
    {
        Oscillator beam = new();
        Filter dull = new();
        take.Add(time => dull.Low(beam.Square(take.HzAt(time)), 2800) * take.Swell(time, 0.02f, 0.8f));
    }

    /// <summary>A slide whistle, for whatever rises, falls or flies off.</summary>
    public static void Whistle(Take take)
    {
        Oscillator tone = new();
        Filter breath = new(9);
        take.Add(time =>
        {
            float hz = take.HzAt(time) * (1 + 0.015f * Dsp.Sin(time * take.Rate));
            return (tone.Sine(hz) + breath.Band(take.Noise.Next(), hz * 2) * 0.8f) * take.Swell(time);
        });
    }

    public static void Siren(Take take)
    {
        Oscillator tone = new();
        Filter horn = new();
        take.Add(time => horn.Low(tone.Square(take.Hz * (1 + 0.22f * Dsp.Sin(time * take.Rate))), take.Hz * 2) * take.Swell(time, 0.05f, 0.2f));
    }

    /// <summary>A spring or a jelly: a twang whose pitch wobbles as it settles.</summary>
    public static void Boing(Take take)
    {
        Oscillator coil = new();
        Filter twang = new(3);
        take.Add(time =>
        {
            float left = take.Decay(time * 0.8f), wobble = Dsp.Sin(time * take.Rate), hz = take.HzAt(time) * (1 + 0.22f * wobble * left);
            return twang.Low(coil.Saw(hz), hz * (1.5f + left * (2.5f + 1.5f * wobble))) * left * Dsp.Ramp(time / 0.005f);
        });
    }
}
