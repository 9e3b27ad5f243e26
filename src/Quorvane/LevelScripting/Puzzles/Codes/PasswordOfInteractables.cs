using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Objects to be pressed in one order. Each press puts its object out of use; once all are pressed, a right order
/// stays solved, and a wrong one shows its feedback and offers them all again. Nothing tells the player which press
/// went wrong.
/// </summary>
public sealed class PasswordOfInteractables : Component, IPassword
{
    /// <summary>Each carries an interactable.</summary>
    public List<SceneObject> interactableObjects = [];

    private List<IInteractable> interactables = [];
    private List<int>? password;
    private bool rightPassword = true;
    private int count;
    private IRightPasswordFeedback? rightPasswordFeedback;
    private IWrongPasswordFeedback? wrongPasswordFeedback;

    /// <summary>Whether every press since the last reset came at its turn.</summary>
    public bool RightPassword => rightPassword;

    public int Count => count;

    /// <summary>
    /// At <c>i</c>, the turn, from 1, at which object <c>i</c> is due. A list of another length than the objects'
    /// is ignored.
    /// </summary>
    public void SetPassword(List<int> password)
    {
        if (password.Count == interactableObjects.Count)
            this.password = [.. password];
    }

    protected override void OnStart()
    {
        interactables = [.. interactableObjects.Select(o => o.Require<IInteractable>())];
        rightPasswordFeedback = Owner.Get<IRightPasswordFeedback>();
        wrongPasswordFeedback = Owner.Get<IWrongPasswordFeedback>();
        foreach (var interactable in interactables)
        {
            void Pressed() => Press(interactable).Forget();
            Listen(() => interactable.OnInteract += Pressed, () => interactable.OnInteract -= Pressed);
        }
    }

    // The feedback is the terminal's own show, so it ends with the terminal: with it gone, there is no puzzle left to
    // solve or to offer again.
    private async Task Press(IInteractable pressed)
    {
        pressed.Enabled = false;
        count++;
        // Without an order there is nothing to be right or wrong about: the press only uses its object up.
        if (password is null)
            return;

        if (count != password[interactables.IndexOf(pressed)])
            rightPassword = false;

        if (count != interactableObjects.Count)
            return;

        if (!rightPassword)
        {
            if (wrongPasswordFeedback is not null)
                await wrongPasswordFeedback.ShowWrongPasswordFeedback(Lifetime);

            (rightPassword, count) = (true, 0);
            interactables.ForEach(static interactable => interactable.Enabled = true);
        }
        else if (rightPasswordFeedback is not null)
        {
            await rightPasswordFeedback.ShowRightPasswordFeedback(Lifetime);
        }
    }
}
