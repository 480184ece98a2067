/*
 * Shows itself at scene start; a back press runs Close, which leads on into the hospital scene,
 * not back home.
 */
using Zibo.Game.Core;
using Zibo.Runtime;

namespace Zibo.Game.UI;

/// <summary>The introduction's way on into the hospital.</summary>
public sealed class IntroductionPanel : Panel
{
    protected override void Start() => Show();

    public override void OnBackButtonPressed() => Close();

    public override void Close()
    {
        base.Close();
        SceneManager.LoadScene(GlobalData.INSIDE_THE_HOSPITAL_SCREEN);
    }
}
