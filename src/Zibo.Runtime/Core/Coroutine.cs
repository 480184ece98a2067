using System.Collections;

namespace Zibo.Runtime;

/// <summary>A running routine of a component; its handle can be stopped.</summary>
public sealed class Coroutine
{
    internal readonly Component owner;
    internal readonly IEnumerator routine;
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waitingFor;
    internal double resumeAt;
    internal int yieldedOnFrame;

    public bool isDone { get; internal set; }

    internal Coroutine(Component owner, IEnumerator routine)
    {
        this.owner = owner;
        this.routine = routine;
        stack.Push(routine);
    }
}

/// <summary>Resumes a coroutine after this many seconds of game time (held while time is stopped).</summary>
public sealed class WaitForSeconds
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) => this.seconds = seconds;
}

/// <summary>Resumes a coroutine after this many unscaled seconds.</summary>
public sealed class WaitForSecondsRealtime
{
    public readonly float seconds;
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;
}

/// <summary>Resumes a coroutine once the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame instance = new();
}

/// <summary>Resumes a coroutine after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate instance = new();
}

/// <summary>Resumes a coroutine on the first frame on which the condition holds.</summary>
public sealed class WaitUntil
{
    public readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
}
