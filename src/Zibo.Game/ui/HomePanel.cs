using Zibo.Game.Core;
using Zibo.Runtime;

namespace Zibo.Game.UI;

/// <summary>A panel that leads back to the home screen; on some screens it is only a way out, never shown.</summary>
public sealed class HomePanel : Panel
{
    public bool isToCallHomePanelOnBackPress;

    protected override void Start() => Show();

    public override void Show()
    {
        if (!isToCallHomePanelOnBackPress) return;
        base.Show();
        SetCanvasPanel(true);
    }

    public override void OnBackButtonPressed()
    {
        if (isToCallHomePanelOnBackPress) Close();
    }

    public override void Close()
    {
        base.Close();
        SceneManager.LoadScene(GlobalData.HOME_SCREEN);
    }
}
