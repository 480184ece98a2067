namespace Zibo.Runtime.UI;

/// <summary>Clips everything below it to its rectangle (a viewport for scrolling content).</summary>
public sealed class RectMask : Component
{
}
