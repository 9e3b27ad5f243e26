using Quorvane.Game.Puzzles.Board;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Marks a square of a board puzzle at every hit of the target on its object.</summary>
public sealed class CheckSquareOnGetShot : Component
{
    [Required] public BoardSquare boardSquare = null!;

    private IWeaponTarget? weaponTarget;

    public void CheckBoardSquare() => boardSquare.Check();

    protected override void OnStart()
    {
        weaponTarget = Owner.Get<IWeaponTarget>();
        Listen(
            weaponTarget,
            target => target.OnGetShot += CheckBoardSquare,
            target => target.OnGetShot -= CheckBoardSquare);
    }
}
