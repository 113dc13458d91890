/*
 * Asks a question and runs the action that belongs to the button clicked, then fades away. setup
 * must come before show, as it fills in the texts and ties both buttons to Answer;
 * PTKRoot.showAlertDialog does both in that order.
 */
namespace LanternFair.Compliance;

/// <summary>A question with one or two answers, over the other dialogs.</summary>
public sealed class AlertDialog : BaseDialog
{
    private Action? m_onPositiveClicked;
    private Action? m_onNegativeClicked;

    public required Label tv_title { get; init; }
    public required Label tv_message { get; init; }
    public required Button bt_confirm { get; init; }
    public required Button bt_cancel { get; init; }

    public string m_title { get; private set; } = "";
    public string m_message { get; private set; } = "";
    public string m_bt1 { get; private set; } = "";

    /// <summary>Kept but not shown: the cancel button has the template's label.</summary>
    public string m_bt2 { get; private set; } = "";

    public void setup(
        string title,
        string message,
        string bt1,
        string bt2,
        Action? onPositiveClicked,
        Action? onNegativeClicked
    )
    {
        (m_title, m_message, m_bt1, m_bt2) = (title, message, bt1, bt2);
        (m_onPositiveClicked, m_onNegativeClicked) = (onPositiveClicked, onNegativeClicked);

        // Without a negative action the cancel button is hidden, which leaves a dialog with one
        // answer.
        bt_cancel.Object.Active = m_onNegativeClicked is not null;
        tv_title.Text = m_title;
        tv_message.Text = m_message;
        bt_confirm.Object.Get<UIMarker>().setText(m_bt1);
        // The handler is assigned, not added, so a second setup replaces the first instead of
        // running both actions.
        bt_confirm.Clicked = () => Answer(m_onPositiveClicked);
        bt_cancel.Clicked = () => Answer(m_onNegativeClicked);
    }

    private void Answer(Action? action)
    {
        // The action runs while the dialog is still up, and only then does dismiss shut off input.
        // With no action, the click just closes the dialog.
        action?.Invoke();
        dismiss(withAnimation: true);
    }
}
