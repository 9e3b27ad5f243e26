namespace Quorvane.Engine.Input;

/// <summary>While one is live, components see no keys and no mouse; only the canvas's pointer still works.</summary>
public sealed class InputShield : Component
{
    protected override void OnEnable() => World.InputShields++;

    protected override void OnDisable() => World.InputShields--;
}
