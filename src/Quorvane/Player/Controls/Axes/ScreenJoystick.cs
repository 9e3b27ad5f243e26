using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Monetization.Ads;

namespace Quorvane.Views.Input;

/// <summary>
/// A knob that the pointer drags around a base. It springs back when let go, or when play is interrupted.
/// </summary>
public abstract class ScreenJoystick : AxisControl, IPointerDown, IPointerUp, IDrag
{
    /// <summary>How far the knob travels, in canvas units.</summary>
    public const float Reach = 100;

    /// <summary>The knob; a sibling of the base, which lies at their parent's origin.</summary>
    [Required] public Transform joyStickTransform = null!;

    [Required] public Transform backgroundTransform = null!;
    [Required] public ScreenCanvas canvasParent = null!;

    [Inject] private IAdsService ads = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject(Optional = true)] private ICutsceneManager? cutsceneManager = null;

    public void SetToOrigin() => ActionEnds();

    public virtual void OnPointerDown(PointerEvent eventData) { }

    public abstract void OnDrag(PointerEvent eventData);

    public virtual void OnPointerUp(PointerEvent eventData) => ActionEnds();

    /// <summary>Puts the knob under the pointer, as far as it goes, and reports its place over the divisor.</summary>
    protected void Read(PointerEvent eventData, float divisor)
    {
        var startPosition = backgroundTransform.Position;
        var offset = Vector2.Truncate(eventData.Position - startPosition.AsVector2());
        joyStickTransform.Position =
            startPosition + new Vector3(offset.ClampLength(Reach * canvasParent.ScaleFactor), 0);
        Report(joyStickTransform.LocalPosition.AsVector2() / divisor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => OnHide += ActionEnds, () => OnHide -= ActionEnds);
        Listen(() => ads.OnAdStarted += ActionEnds, () => ads.OnAdStarted -= ActionEnds);
        Listen(() => gameRestarter.OnEndGame += ActionEnds, () => gameRestarter.OnEndGame -= ActionEnds);
        Listen(cutsceneManager, s => s.OnCutsceneBegin += ActionEnds, s => s.OnCutsceneBegin -= ActionEnds);
        Listen(cutsceneManager, s => s.OnCutsceneEnd += ActionEnds, s => s.OnCutsceneEnd -= ActionEnds);
    }

    private void ActionEnds()
    {
        joyStickTransform.LocalPosition = backgroundTransform.LocalPosition;
        ReportRest();
    }
}
