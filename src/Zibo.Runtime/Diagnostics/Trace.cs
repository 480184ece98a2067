using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zibo.Runtime.Diagnostics;

/// <summary>
/// What a player would see or hear, as JSON lines stamped with game time. Nothing in the game reads it;
/// tests and the scenario runner do.
/// </summary>
public static class Trace
{
    static TextWriter? sink;
    static readonly List<TraceEvent> recorded = new();
    static bool recording;

    /// <summary>Raised for every event, after it is written; the scenario runner waits on it.</summary>
    public static event Action<TraceEvent>? emitted;

    static int muted;

    public static bool isEnabled => muted == 0 && (sink != null || recording || emitted != null);

    /// <summary>Silences the trace while work is done that no player sees (a scene built ahead of time).</summary>
    public static IDisposable Mute()
    {
        muted++;
        return new Unmute();
    }

    sealed class Unmute : IDisposable
    {
        bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            muted--;
        }
    }

    public static IReadOnlyList<TraceEvent> events => recorded;

    public static void WriteTo(TextWriter? writer) => sink = writer;

    /// <summary>Keeps every event in memory (for tests).</summary>
    public static void Record(bool on)
    {
        recording = on;
        recorded.Clear();
    }

    public static void Emit(string kind, params (string key, object? value)[] fields)
    {
        if (!isEnabled) return;
        var e = new TraceEvent(Math.Round(GameTime.time, 3), GameTime.frameCount, kind, fields);
        if (recording) recorded.Add(e);
        sink?.WriteLine(e.ToJson());
        emitted?.Invoke(e);
    }

    public static void Flush() => sink?.Flush();
}

public sealed class TraceEvent
{
    public readonly double t;
    public readonly int frame;
    public readonly string kind;
    public readonly (string key, object? value)[] fields;

    public TraceEvent(double t, int frame, string kind, (string key, object? value)[] fields)
    {
        this.t = t;
        this.frame = frame;
        this.kind = kind;
        this.fields = fields;
    }

    public object? this[string key]
    {
        get
        {
            foreach (var (k, v) in fields)
                if (k == key) return v;
            return null;
        }
    }

    /// <summary>The field as the trace prints it, so that scripts compare what they read.</summary>
    public string? Text(string key) => key switch
    {
        "t" => t.ToString(CultureInfo.InvariantCulture),
        "frame" => frame.ToString(CultureInfo.InvariantCulture),
        "event" => kind,
        _ => this[key] is { } v ? FormatValue(v) : null,
    };

    static string FormatValue(object v) => v switch
    {
        bool b => b ? "true" : "false",
        float f => Math.Round(f, 3).ToString(CultureInfo.InvariantCulture),
        double d => Math.Round(d, 3).ToString(CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };

    public string ToJson()
    {
        var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteNumber("t", t);
            w.WriteNumber("frame", frame);
            w.WriteString("event", kind);
            foreach (var (key, value) in fields)
            {
                w.WritePropertyName(key);
                WriteValue(w, value);
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case int i: w.WriteNumberValue(i); break;
            case long l: w.WriteNumberValue(l); break;
            case float f: w.WriteNumberValue(Math.Round(f, 3)); break;
            case double d: w.WriteNumberValue(Math.Round(d, 3)); break;
            default: w.WriteStringValue(value.ToString()); break;
        }
    }

    public override string ToString() => ToJson();
}
