/*
 * Blend asks Wet for the room sound and mixes it with the dry signal into a new one, leaving the
 * input unchanged. Wet runs Process once per channel. The result is as long as the input, so a
 * sound needs silence at its end for the room to ring out.
 */
namespace Zibo.Sounds.Dsp;

/// <summary>
/// A small room: parallel damped combs into series all-passes per channel (the classic Schroeder/Moorer layout).
/// Kept gentle; it only softens the dry synth voices.
/// </summary>
public static class Reverb
{
    /// <summary>
    /// Delays in samples. They differ so that the echoes of the combs do not fall together.
    /// </summary>
    private static readonly int[] combDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] allPassDelays = [556, 441, 341, 225];
    private const int STEREO_SPREAD = 23;

    public static Signal Wet(Signal dry, double roomSize = 0.78, double damping = 0.35)
    {
        var wet = new Signal(dry.ChannelCount, dry.Length);
        for (int c = 0; c < dry.ChannelCount; c++)
        {
            // Channel 1 gets delays 23 samples longer than channel 0, such as 1139 against 1116,
            // so the two sides do not echo alike.
            Process(dry.channels[c], wet.channels[c], c * STEREO_SPREAD, roomSize, damping);
        }
        return wet;
    }

    private static void Process(double[] input, double[] output, int spread, double feedback, double damping)
    {
        foreach (int delay in combDelays)
        {
            // A ring buffer: each slot is read before it is overwritten, so a value returns after
            // exactly as many samples as the buffer is long.
            var buffer = new double[delay + spread];
            int index = 0;
            double filtered = 0;
            for (int i = 0; i < input.Length; i++)
            {
                double delayed = buffer[index];
                // Smoothing inside the loop dulls the echo a little more on each round. The
                // feedback has to stay below 1, or the echoes would not fade.
                filtered = delayed * (1 - damping) + filtered * damping;
                buffer[index] = input[i] * 0.015 + filtered * feedback;
                index = (index + 1) % buffer.Length;
                // The combs add into the output, which must therefore start at zero; Wet passes a
                // new signal.
                output[i] += delayed;
            }
        }
        // These run in series and in place on the summed combs, spreading the echoes more densely.
        foreach (int delay in allPassDelays)
        {
            var buffer = new double[delay + spread];
            int index = 0;
            for (int i = 0; i < output.Length; i++)
            {
                double delayed = buffer[index];
                double x = output[i];
                buffer[index] = x + delayed * 0.5;
                output[i] = delayed - x;
                index = (index + 1) % buffer.Length;
            }
        }
    }

    /// <summary>Dry plus a share of room, the same for every sound that uses it.</summary>
    public static Signal Blend(Signal dry, double wetShare, double roomSize = 0.78)
    {
        Signal wet = Wet(dry, roomSize);
        var result = new Signal(dry.ChannelCount, dry.Length);
        // Dry drops by half of the wet share: a share of 0.3 mixes dry at 0.85 and wet at 0.3.
        result.Mix(dry, 0, 1.0 - wetShare * 0.5);
        result.Mix(wet, 0, wetShare);
        return result;
    }
}
