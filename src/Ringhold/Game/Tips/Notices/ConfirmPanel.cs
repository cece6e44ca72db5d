/*
 * Ask stores a question's texts and two actions and shows the panel, and a button press runs its
 * action and then hides the panel.
 */
namespace Ringhold;

/// <summary>Asks before something is done that cannot be undone.</summary>
public sealed class ConfirmPanel : IWindowPanel
{
    private Action? onConfirm;
    private Action? onCancel;

    public required Text mainText { get; init; }

    public required Text confirmText { get; init; }

    public required Text cancelText { get; init; }

    public required ButtonController confirmBtn { get; init; }

    public required ButtonController cancelBtn { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        // The lambdas read the fields at click time, so one subscription serves every later
        // question.
        confirmBtn.clickEvent += () => Answer(onConfirm);
        cancelBtn.clickEvent += () => Answer(onCancel);
    }

    public void Ask(string question, string confirm, string cancel, Action? confirmAction, Action? cancelAction)
    {
        (mainText.Value, confirmText.Value, cancelText.Value) = (question, confirm, cancel);
        (onConfirm, onCancel) = (confirmAction, cancelAction);
        Show();
    }

    public override void Hide()
    {
        base.Hide();
        // Closing without an answer runs neither action, and a later question cannot inherit them.
        onConfirm = onCancel = null;
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        Hide();
    }
}
