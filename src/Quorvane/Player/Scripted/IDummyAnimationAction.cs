namespace Quorvane.Game.Player;

/// <summary>Something that a dummy's clip does to the world at one marked moment, and undoes at another.</summary>
public interface IDummyAnimationAction
{
    Task DOStartAction();

    Task DOEndAction();

    void PlayStartSound(Transform transform);

    void PlayEndSound(Transform transform);
}
