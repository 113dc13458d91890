/*
 * Builds the compliance kit's canvas in code, without a drawing. Canvas makes the fixed parts,
 * which are the count-down, the reminder and the layers, and hands them to a PTKRoot. The dialogs
 * and the toast are not built there: PTKRoot gets a template for each, wrapping the builder
 * methods below. Each builder makes a tree of objects with the KitWidgets helpers and then adds
 * the component that holds references to its parts, so a part that is added or renamed must be
 * changed in both places.
 */
using LanternFair.Compliance;
using static LanternFair.Scenes.KitWidgets;

namespace LanternFair.Scenes;

/// <summary>The compliance kit's canvas, with the templates of its dialogs.</summary>
public static class KitCanvas
{
    /// <summary>The height at which the count-down label clears the top bar.</summary>
    private const float BelowTopBar = 336;

    public static readonly Template Template = new(PTKRoot.TemplateName, Canvas);

    private static SceneObject Canvas()
    {
        var canvas = new SceneObject(PTKRoot.TemplateName) { Layer = Layer.Overlay };
        // The order of these is the order of drawing.
        canvas.Add(
            new PTKRoot
            {
                m_LabelCountDown = CountDownLabel(canvas),
                m_PopCountTimeTipView = Reminder(canvas),
                m_ShadowLayer = canvas.Shade("ShadowLayer", 0.65f).Hidden(),
                m_LayerDialogView = canvas.Child("LayerDialogView"),
                m_ProgressWaitLayer = canvas.WaitingLayer("ProgressWaitLayer"),
                m_LayerAlertView = canvas.Child("LayerAlertView"),
                m_LayerToastView = canvas.Child("LayerToastView").At(0, -392),
                TipTemplate = new(nameof(LimitTipDialog), Tip),
                RealNameTemplate = new(nameof(RealNameDialog), RealName),
                AlertTemplate = new(nameof(AlertDialog), Alert),
                ToastTemplate = new(nameof(ToastView), Toast),
            }
        );
        return canvas;
    }

    private static Label CountDownLabel(SceneObject canvas)
    {
        // The pill starts hidden, and its radius of 22 is half its height of 44, which makes the
        // ends round.
        var pill = canvas.Child("LabelCountDown").At(0, BelowTopBar).Hidden();
        pill.Paint(Ink, 312, 44, 22);
        return pill.Write("", 22, Color.White);
    }

    /// <summary>
    /// Stands at y 302, which is 34 below the count-down, so it moves along when BelowTopBar
    /// changes.
    /// </summary>
    private static PopCountTimeTipView Reminder(SceneObject canvas)
    {
        var pop = canvas.Child(nameof(PopCountTimeTipView)).At(0, BelowTopBar - 34).Hidden();
        pop.Add(new WidgetGroup { TakesInput = false });
        // Starts with an empty area. A CardLayout on the same object would set it to the size of
        // the fill in each late frame.
        pop.Add(new Collider { Area = default });
        return pop.Add(new PopCountTimeTipView { m_title = pop.Slip() });
    }

    private static SceneObject Tip()
    {
        var root = Modal(nameof(LimitTipDialog));
        var card = root.Card();
        // Rows are made in reading order, because CardLayout stacks the active children from the
        // top down.
        var title = card.Heading();
        var content = card.Child("tv_content").Write("", 24, Ink, Alignment.Start);
        // The holder is hidden rather than its text, so the whole row takes no room until it is
        // switched on.
        var hint = card.Child("ll_auth_tip").Hidden();
        var hintText = hint.Child("tv_real_tip")
            .Write("姓名和证件号仅用于实名认证，不会保存在本机。", 20, Muted, Alignment.Start);
        // Has no fill, label or child as built here, so CardLayout counts its height as 0 and
        // gives it no row even when active.
        var bubble = card.Child("ll_bubble_popup").Hidden();
        var confirm = card.PushButton("bt_tip_confirm", "确定", primary: true);
        var quit = card.PushButton("bt_tip_quit", "退出", primary: false);
        var switchIdentity = card.Link("ll_auth_switch", "切换实名身份", 240);
        // The dialog is given the link's object and not its button, so the click is passed on to a
        // listener on that same object.
        switchIdentity.Clicked = switchIdentity.Object.Add<ViewClickListener>().FireClick;
        root.Add(
            new LimitTipDialog
            {
                tv_title = title,
                tv_content = content,
                ll_auth_tip = hint,
                tv_real_tip = hintText,
                ll_bubble_popup = bubble,
                bt_tip_confirm = confirm,
                bt_tip_quit = quit,
                ll_auth_switch = switchIdentity.Object,
            }
        );
        return root;
    }

    private static SceneObject RealName()
    {
        var root = Modal(nameof(RealNameDialog));
        root.Shade("Shade", 0.4f);
        var card = root.Card();
        var header = card.Child("Header");
        // The initialiser runs from top to bottom, which sets the order of the rows. The wait
        // layer is a child of the root and is made last, so that it lies over the card.
        var dialog = root.Add(
            new RealNameDialog
            {
                tv_title = header.Heading("实名认证"),
                bt_back = header.Link("bt_back", "返回", 96),
                bt_close = header.Link("bt_close", "关闭", 96),
                tv_tip = card.Child("tv_tip").Write("", 22, Muted, Alignment.Start),
                et_name = card.Field("et_name", "姓名", "请输入真实姓名"),
                et_identify = card.Field("et_identify", "证件号", "请输入18位身份证号码"),
                bt_sumbit = card.PushButton("bt_sumbit", "提交", primary: true),
                m_waitLayer = root.WaitingLayer("WaitLayer"),
            }
        );
        // CardLayout places the header as one row but not what is in it, so the two links are set
        // by hand, 24 in from the row's ends: at -276 and 276 if the row is 600 wide.
        dialog.bt_back.Object.At(24 - RowWidth / 2, 0);
        dialog.bt_back.Object.Add<BackButton>();
        dialog.bt_close.Object.At(RowWidth / 2 - 24, 0);
        (dialog.et_name.Next, dialog.et_identify.Next) = (dialog.et_identify, dialog.et_name);
        return root;
    }

    private static SceneObject Alert()
    {
        var root = Modal(nameof(AlertDialog));
        root.Shade("Shade", 0.5f);
        var card = root.Card();
        // Confirm is made before cancel and so stands above it. A button that is switched off
        // leaves no gap in the stack.
        root.Add(
            new AlertDialog
            {
                tv_title = card.Heading(),
                tv_message = card.Child("tv_message").Write("", 28, Ink),
                bt_confirm = card.PushButton("bt_confirm", "确定", primary: true),
                bt_cancel = card.PushButton("bt_cancel", "取消", primary: false),
            }
        );
        return root;
    }

    /// <summary>
    /// The root keeps its default place, since the canvas's toast layer already stands at y -392.
    /// </summary>
    private static SceneObject Toast()
    {
        var root = new SceneObject(nameof(ToastView));
        root.Add<WidgetGroup>();
        root.Add(new ToastView { tv_title = root.Slip() });
        return root;
    }
}
