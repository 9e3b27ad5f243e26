namespace Quorvane.Data.Economy;

public interface IEconomy
{
    IReadOnlyDictionary<string, ICurrency> Currencies { get; }

    /// <summary>Has every currency load its amount.</summary>
    void Initialize();
}
