using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Instruments;

/// <summary>Held voices: a warm pad, a soft bass and a round flute-like tone.</summary>
public static class Sustained
{
    /// <summary>Three slightly detuned soft triangles under a low-pass: a quiet bed for the chords.</summary>
    public static Signal Pad(double frequency, double seconds, double attack = 0.35, double release = 0.6)
    {
        Signal note = Signal.OfSeconds(1, seconds + release);
        double[] samples = note.channels[0];
        double[] detune = [-0.004, 0.0, 0.0045];
        foreach (double offset in detune)
        {
            double omega = 2 * Math.PI * frequency * (1 + offset) / Signal.SAMPLE_RATE;
            for (int i = 0; i < samples.Length; i++)
            {
                double phase = omega * i;
                samples[i] += Math.Sin(phase) - Math.Sin(3 * phase) / 9.0 + Math.Sin(5 * phase) / 25.0;
            }
        }
        Biquad.LowPass(Math.Min(frequency * 3, 2000)).Apply(samples);
        ApplyHeld(samples, attack, seconds + release, release);
        return note;
    }

    /// <summary>Round plucked bass: fundamental and a touch of the octave, dying away like a soft string.</summary>
    public static Signal Bass(double frequency, double seconds)
    {
        Signal note = Signal.OfSeconds(1, seconds + 0.08);
        double[] samples = note.channels[0];
        double omega = 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            double level = Envelope.Struck(t, 0.008, 0.55) * Envelope.Held(t, 0.001, note.Seconds, 0.08);
            samples[i] = level * (Math.Sin(omega * i) + 0.25 * Math.Sin(2 * omega * i) * Math.Exp(-t / 0.15));
        }
        return note;
    }

    /// <summary>
    /// Ocarina-like hoot: a pitch that scoops up into the note, a slow vibrato and a breath of noise, the way
    /// a soft wooden flute (or a friendly owl) sounds.
    /// </summary>
    public static Signal Hoot(double frequency, double seconds, Noise noise, double scoop = 0.05)
    {
        Signal note = Signal.OfSeconds(1, seconds);
        double[] samples = note.channels[0];
        Biquad breathFilter = Biquad.BandPass(frequency * 2, 1.2);
        Biquad breathSoftener = Biquad.LowPass(frequency * 4);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            double bend = 1 - scoop * Math.Exp(-t / 0.05);
            double vibrato = 1 + 0.006 * Math.Sin(2 * Math.PI * 5.0 * t) * Math.Min(1, t / 0.2);
            phase += 2 * Math.PI * frequency * bend * vibrato / Signal.SAMPLE_RATE;
            double tone = Math.Sin(phase) + 0.12 * Math.Sin(2 * phase) + 0.04 * Math.Sin(3 * phase);
            double breath = breathSoftener.Next(breathFilter.Next(noise.NextSample())) * 0.35;
            samples[i] = (tone + breath) * Envelope.Held(t, 0.06, seconds, Math.Min(0.18, seconds / 2));
        }
        return note;
    }

    private static void ApplyHeld(double[] samples, double attack, double length, double release)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= Envelope.Held((double)i / Signal.SAMPLE_RATE, attack, length, release);
        }
    }
}
