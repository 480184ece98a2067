/*
 * Shows itself when the scene starts and sends a back press through Close, so that leaving by
 * either way loads the home screen.
 */
using Zibo.Game.Core;
using Zibo.Runtime;

namespace Zibo.Game.UI;

/// <summary>A play scene's way out to the home screen.</summary>
public sealed class ActivityGameplayPanel : Panel
{
    protected override void Start() => Show();

    public override void Show()
    {
        base.Show();
        SetCanvasPanel(true);
    }

    public override void OnBackButtonPressed() => Close();

    public override void Close()
    {
        base.Close();
        SceneManager.LoadScene(GlobalData.HOME_SCREEN);
    }
}
