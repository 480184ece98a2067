namespace Zibo.Game.UI;

/// <summary>A short word on privacy, held by the home screen; the parents' page opens the full policy on the web instead.</summary>
public sealed class PrivacyPolicyPanel : GroupPanel
{
}
