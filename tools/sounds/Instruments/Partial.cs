namespace Zibo.Sounds.Instruments;

/// <summary>One sine component of a struck sound: its frequency ratio to the note, level and ring time.</summary>
public readonly record struct Partial(double ratio, double level, double decaySeconds);
