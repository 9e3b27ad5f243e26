using Quorvane.Data.Economy;

namespace Quorvane.Tests;

/// <summary>A currency with no side effects.</summary>
public sealed class TestCoin : Currency
{
    protected override void Added(int amount) { }

    protected override void Spent(int amount) { }
}
