using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Music;

/// <summary>
/// A loop being written: sounds placed at beats, rendered into a buffer whose end joins its start without a
/// seam. Notes that ring past the end are folded onto the start, and the room is run on two turns of the loop
/// and the second kept, so the first bar already carries the echo of the last.
/// </summary>
public sealed class Score
{
    public readonly double beatsPerMinute;
    public readonly int beatsPerBar;
    public readonly int bars;

    private readonly List<(double beat, Signal sound, double gain, double pan)> placed = [];

    public Score(double beatsPerMinute, int beatsPerBar, int bars)
    {
        this.beatsPerMinute = beatsPerMinute;
        this.beatsPerBar = beatsPerBar;
        this.bars = bars;
    }

    public double SecondsPerBeat => 60.0 / beatsPerMinute;

    public int TotalBeats => bars * beatsPerBar;

    public void Add(double beat, Signal sound, double gain, double pan = 0)
    {
        placed.Add((beat, sound, gain, pan));
    }

    public Signal RenderLoop(double reverbShare)
    {
        int loopLength = Signal.SamplesOf(TotalBeats * SecondsPerBeat);
        int longest = placed.Count == 0 ? 0 : placed.Max(p => Signal.SamplesOf(p.beat * SecondsPerBeat) + p.sound.Length);
        var dry = new Signal(2, Math.Max(loopLength, longest));
        foreach ((double beat, Signal sound, double gain, double pan) in placed)
        {
            dry.Mix(sound, beat * SecondsPerBeat, gain, pan);
        }

        var twoTurns = new Signal(2, loopLength * 2);
        for (int c = 0; c < 2; c++)
        {
            double[] from = dry.channels[c];
            for (int i = 0; i < from.Length; i++)
            {
                int folded = i % loopLength;
                twoTurns.channels[c][folded] += from[i];
                twoTurns.channels[c][folded + loopLength] += from[i];
            }
        }

        Signal roomed = Reverb.Blend(twoTurns, reverbShare);
        var loop = new Signal(2, loopLength);
        for (int c = 0; c < 2; c++)
        {
            Array.Copy(roomed.channels[c], loopLength, loop.channels[c], 0, loopLength);
        }
        return loop;
    }
}
