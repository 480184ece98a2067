using System.Numerics;
using Zibo.Runtime;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>
/// The credits: shown still for a second so the first lines can be read, then scrolling up until they have all
/// gone by, and closing by themselves. Every opening starts again from the top.
/// </summary>
public sealed class CreditsPanel : GroupPanel
{
    public Transform? contentTransform;
    /// <summary>Reference pixels a second.</summary>
    public float scrollingSpeed = 1f;
    public float maxYPosition = 1800f;
    public float startDelay = 1f;
    public Vector2 anchoredPosition;
    public RectTransform? rectTransform;

    bool moving;

    protected override void Awake()
    {
        base.Awake();
        rectTransform = contentTransform?.sceneObject.GetComponent<RectTransform>();
    }

    protected override void Start()
    {
        if (rectTransform != null) anchoredPosition = rectTransform.anchoredPosition;
        DeactivateMovement();
    }

    public override void Show()
    {
        base.Show();
        Reset();
        Invoke(nameof(ActivateMovement), startDelay);
    }

    public override void Close()
    {
        base.Close();
        Reset();
        DeactivateMovement();
    }

    protected override void Update()
    {
        if (!moving || rectTransform == null) return;
        rectTransform.anchoredPosition += new Vector2(0, GameTime.deltaTime * scrollingSpeed);
        if (rectTransform.anchoredPosition.Y > maxYPosition) Close();
    }

    public void Reset()
    {
        CancelInvoke(nameof(ActivateMovement));
        if (rectTransform != null) rectTransform.anchoredPosition = anchoredPosition;
    }

    public void ActivateMovement() => moving = true;

    public void DeactivateMovement() => moving = false;
}
