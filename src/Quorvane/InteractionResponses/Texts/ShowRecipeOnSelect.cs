/*
 * Ties one shared recipe message to the look: its start shows the message, its end hides it.
 */
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a recipe's lines while its object is looked at.</summary>
public sealed class ShowRecipeOnSelect : OnSelect
{
    [Required] public ShowRecipeMessage recipeMessage = null!;

    public override Task DoOnSelect(CancellationToken cancellationToken)
    {
        // Not awaited, so the response is complete at once, whatever time the showing takes.
        recipeMessage.Show(cancellationToken).Forget();
        return Task.CompletedTask;
    }

    public override Task DoOnUnselect(CancellationToken cancellationToken)
    {
        recipeMessage.Hide(cancellationToken).Forget();
        return Task.CompletedTask;
    }
}
