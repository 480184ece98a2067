using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>A cork easing out: a hollow, muffled "plop" followed by a faint fizz of bubbles.</summary>
public static class BottlePop
{
    public static Signal Render()
    {
        var noise = new Noise(7);
        var pop = Signal.OfSeconds(1, 0.75);
        double[] samples = pop.channels[0];
        double phase = 0;
        Biquad fizzFilter = Biquad.HighPass(3000);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            double frequency = 520 - 220 * (1 - Math.Exp(-t / 0.03));
            phase += 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
            double plop = (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase)) * Envelope.Struck(t, 0.003, 0.04);
            // The fizz is a scatter of little noise grains, thinning out.
            double grain = noise.NextUnit() < 0.004 * Math.Exp(-t / 0.3) ? noise.NextSample() : 0;
            double fizz = fizzFilter.Next(grain * 4 + noise.NextSample() * 0.05) * Envelope.Struck(t - 0.05, 0.05, 0.2);
            samples[i] = plop + fizz * 0.5;
        }
        Biquad.LowPass(6000).Apply(samples);
        pop.FadeEdges(0, 0.1);
        return pop;
    }
}
