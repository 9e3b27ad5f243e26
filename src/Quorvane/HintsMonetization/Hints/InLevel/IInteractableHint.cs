namespace Quorvane.Game.Hints;

/// <summary>The hints of one object, of which the first whose conditions hold is offered.</summary>
public interface IInteractableHint
{
    /// <summary>A hint was shown for the first time: its term and its final text.</summary>
    event Action<string, string>? OnShowHint;

    bool HintAvailable { get; }

    IReadOnlyList<HintInfo> Hints { get; }

    /// <summary>The one chosen by the last <see cref="UpdateHint"/>.</summary>
    HintInfo? LastHint { get; }

    void ShowHint(CancellationToken cancellationToken);

    /// <summary>Chooses the hint to offer now, and tells whether there is one.</summary>
    bool UpdateHint();
}
