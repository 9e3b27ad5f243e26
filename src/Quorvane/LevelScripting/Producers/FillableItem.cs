namespace Quorvane.Game.Environment;

/// <summary>One event of a group of which only one may stand achieved.</summary>
public sealed class FillableItem
{
    [CheckableEvent(Achieves = true)] public string fillUnfillEventName = "";

    /// <summary>Carries <see cref="fillUnfillEventName"/>.</summary>
    public event Action<string>? OnFillItem;

    public void OnFill(Log log)
    {
        log.Info($"On Fill Fillable Item {fillUnfillEventName}");
        OnFillItem?.Invoke(fillUnfillEventName);
    }

    public void OnUnFill(Log log) => log.Info($"On UNFill Fillable Item {fillUnfillEventName}");
}
