/*
 * Runs the dialog for one pretend purchase. ButItem wires the buttons, fills in the product id and
 * stores both callbacks; a press then goes through Answer, which calls the matching callback and
 * destroys the dialog's object.
 */
namespace LanternFair.Framework;

/// <summary>Asks whether a purchase is to succeed, and goes away with the answer.</summary>
public sealed class FakeStoreDialog : Component
{
    public const string TemplateName = "UI/_Zorvanes_FakeStoreDialog";

    private const string mDefaultMsg = "Buy {@@purchase_id} ?";

    private Action<IPaymentCallbackMsg>? t_successCallback;
    private Action<IPaymentCallbackMsg>? t_failCallback;

    /// <summary>
    /// Children are found by name at each access, so the template must keep these names.
    /// </summary>
    private SceneObject Panel => Object["DialogPanel"];
    private Label mDialogTitle => Panel["DialogTitle"]["Label"].Get<Label>();
    private Label mDialogMessage => Panel["DialogMessage"]["Label"].Get<Label>();
    private Button mButtonOK => Panel["ButtonOK"].Get<Button>();
    private Button mButtonCancel => Panel["ButtonCancel"].Get<Button>();

    public void InitComponents()
    {
        // The lambda reads the field when pressed, not now, which is why ButItem may set the
        // callbacks after wiring the buttons.
        mButtonOK.Clicked = () => Answer(t_successCallback);
        mButtonCancel.Clicked = () => Answer(t_failCallback);
    }

    public void SetTitle(string title) => mDialogTitle.Text = title;

    public void ButItem(
        string currentProductID,
        Action<IPaymentCallbackMsg>? success,
        Action<IPaymentCallbackMsg>? fail
    )
    {
        InitComponents();
        mDialogMessage.Text = mDefaultMsg.Replace("{@@purchase_id}", currentProductID);
        (t_successCallback, t_failCallback) = (success, fail);
    }

    private void Answer(Action<IPaymentCallbackMsg>? callback)
    {
        // Runs while the dialog still exists, and hands over an empty message for success and
        // failure alike.
        callback?.Invoke(new PaymentCallbackMsg());
        Object.Destroy();
    }
}
