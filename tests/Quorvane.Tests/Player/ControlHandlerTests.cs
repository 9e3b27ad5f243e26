/*
 * Puts two kinds of listener on the interact button, one subscribed for its whole life and one
 * only while enabled, and takes each away during a showing. A handler added during a showing is
 * first called at the next one, while a removed one falls silent at once, so the test hides and
 * shows the controls between its presses and compares the counts.
 */
using Quorvane.Game.Input;

namespace Quorvane.Tests.Player;

/// <summary>What the controls call once handlers come and go while they are shown.</summary>
public sealed class ControlHandlerTests : PlayerTest
{
    [Theory]
    [InlineData("destroyed")]
    [InlineData("disabled")]
    public void A_handler_taken_away_while_the_controls_are_shown_is_not_called_again_and_one_added_waits_for_the_next_showing(
        string end)
    {
        World.Finish(Manager.ShowControlsView(true));
        Component ear = end == "destroyed" ? new ListeningEar() : new EnabledEar();
        World.Spawn(new SceneObject("Ear") { ear });
        World.Step();
        World.Finish(Manager.HideControlsView());
        // The ear was spawned during the first showing, so this second one is the first that calls
        // it.
        World.Finish(Manager.ShowControlsView(true));
        var later = 0;
        // Added during the second showing, so it must stay at 0 until the third.
        Manager.OnInteractActionBegin += () => later++;

        Press();
        Assert.Equal((1, 0), (Heard(ear), later));

        if (end == "destroyed")
            ear.Owner.Destroy();
        else
            ear.IsEnabled = false;

        Press();
        // Still 1: the press after the removal has not reached the ear, although the controls were
        // never hidden in between.
        Assert.Equal((1, 0), (Heard(ear), later));

        World.Finish(Manager.HideControlsView());
        World.Finish(Manager.ShowControlsView(true));
        Press();
        Assert.Equal((1, 1), (Heard(ear), later));
    }

    /// <summary>
    /// Any component other than a ListeningEar must be an EnabledEar, or the cast throws.
    /// </summary>
    private static int Heard(Component ear) => ear is ListeningEar listening ? listening.Heard : ((EnabledEar)ear).Heard;

    private void Press() => Manager.GameInputController.InteractInputView!.ForceAction();

    /// <summary>Hears the interact button for its whole life.</summary>
    private sealed class ListeningEar : Component
    {
        [Inject] private IGameInputControllerManager manager = null!;

        public int Heard { get; private set; }

        /// <summary>
        /// Listen is given both halves, and the second takes the handler off again when the
        /// component is destroyed.
        /// </summary>
        protected override void OnCreate() =>
            Listen(() => manager.OnInteractActionBegin += Hear, () => manager.OnInteractActionBegin -= Hear);

        private void Hear() => Heard++;
    }

    /// <summary>Hears the interact button while it is enabled.</summary>
    private sealed class EnabledEar : Component
    {
        [Inject] private IGameInputControllerManager manager = null!;

        public int Heard { get; private set; }

        /// <summary>
        /// Registers without Listen, so OnDisable alone has to undo it.
        /// </summary>
        protected override void OnEnable() => manager.OnInteractActionBegin += Hear;

        protected override void OnDisable() => manager.OnInteractActionBegin -= Hear;

        private void Hear() => Heard++;
    }
}
