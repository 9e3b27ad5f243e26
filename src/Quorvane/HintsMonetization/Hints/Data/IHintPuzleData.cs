namespace Quorvane.Data.Hints;

/// <summary>The hints book's entry for a puzzle.</summary>
public interface IHintPuzleData : IHintData
{
    IPuzleData PuzleData { get; }
}
