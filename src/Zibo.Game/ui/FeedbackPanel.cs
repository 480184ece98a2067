namespace Zibo.Game.UI;

/// <summary>How to tell the makers what a family thinks of the game; its words and its link come with the scene.</summary>
public sealed class FeedbackPanel : GroupPanel
{
}
