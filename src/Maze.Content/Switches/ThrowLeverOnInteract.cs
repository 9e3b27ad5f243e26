/*
 * Swings its lever about the local x axis on interaction, by a tween that Respond starts without
 * waiting for it.
 */
using Quorvane.Game.Interaction;

namespace Maze.Content.Switches;

/// <summary>Slams an upright lever down.</summary>
public sealed class ThrowLeverOnInteract : InstantOnInteract
{
    public Transform lever = null!;
    public float degrees = 165;
    public float seconds = 0.35f;

    protected override void Respond() =>
        lever.TweenLocalRotation(new Vector3(degrees, 0, 0), seconds).Eased(Ease.OutBounce);
}
