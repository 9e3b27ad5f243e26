namespace Quorvane.Game.Interaction;

/// <summary>A box of ammunition that shows as many of its rounds as it holds.</summary>
public sealed class BulletsContainer : Component, IBulletsContainer
{
    public int startBulletsAmount;

    /// <summary>One for each place in the box.</summary>
    public List<SceneObject> bulletGraphics = [];

    public int StartBulletsAmount => startBulletsAmount;

    public IReadOnlyList<SceneObject> BulletGraphics { get; private set; } = [];

    public int BulletAmount { get; private set; }

    public void Deposit(int amount)
    {
        BulletAmount = amount;
        UpdateGraphics();
    }

    public int Withdraw()
    {
        var all = BulletAmount;
        BulletAmount = 0;
        UpdateGraphics();
        return all;
    }

    protected override void OnCreate()
    {
        (BulletAmount, BulletGraphics) = (startBulletsAmount, bulletGraphics);
        UpdateGraphics();
    }

    private void UpdateGraphics()
    {
        for (var place = 0; place < BulletGraphics.Count; place++)
            BulletGraphics[place].SetActive(place < BulletAmount);
    }
}
