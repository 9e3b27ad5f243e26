namespace Quorvane.Game.Interaction.Weapons;

/// <summary>At each hit of the target on its object, shows one of its objects, drawn afresh, and no other.</summary>
public sealed class ActiveObjectOnGetShot : Component
{
    public List<SceneObject> objectsToActive = [];

    private IWeaponTarget? weaponTarget;

    public void ActiveObject()
    {
        if (objectsToActive.Count == 0)
            return;

        objectsToActive.ForEach(static shown => shown.SetActive(false));
        World.Random.Pick(objectsToActive).SetActive(true);
    }

    protected override void OnStart()
    {
        weaponTarget = Owner.Get<IWeaponTarget>();
        Listen(weaponTarget, target => target.OnGetShot += ActiveObject, target => target.OnGetShot -= ActiveObject);
    }
}
