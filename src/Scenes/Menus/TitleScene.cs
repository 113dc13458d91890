/*
 * Builds the title screen and gives the manager the fades of its logo and buttons. Two button
 * groups share the start and select actions, and only the bonus group adds a third. Reports and
 * achievements go to the Review component instead.
 */
using LanternFair.Services;

namespace LanternFair.Scenes;

internal static class TitleScene
{
    public static void Build()
    {
        var root = new SceneObject("UI") { Layer = Layer.Widgets };
        var art = Art.Build("Title", root);
        var small = art.All("BtnPolicy", "BtnReport");
        // Both are switched off here, while their fades are prepared for later.
        small.SetActive(false);
        foreach (var button in small)
            button.FadesIn(0.6f);

        var title = root.Add(
            new TitleManager
            {
                title_base = art["Picture"].Frames(),
                title_logo = art["Logo"].FadesIn(1.2f),
                btn_frame = art["Buttons"].FadesIn(0.6f),
                btn_frame_omake = art["BonusButtons"].FadesIn(0.6f),
                btn_policy = small[0],
                btn_report = small[1],
                fade = Panels.Fade(root),
            }
        );
        art["Buttons"].Bind(title.BtnStart, title.BtnSelect);
        art["BonusButtons"].Bind(title.BtnStart, title.BtnSelect, title.BtnOmake);
        art.Bind(title.BtnPolicy);
        // The manager is not given the achievements button, so its fade follows that of the policy
        // button.
        root.Add(new TweenFollower(small[0].Get<AlphaTween>(), art["BtnAchievements"].FadesIn(0.6f)));

        var review = root.Add<Review>();
        art["BtnReport"].OnClick(review.PreReport);
        art["BtnAchievements"].OnClick(review.ShowAchievement);
    }
}
