using AdExtension;
using LanternFair.Services;

namespace LanternFair.Game;

/// <summary>The hint panel: two hints and the answer, each unlocked for good by a rewarded video, in that order.</summary>
public sealed class UI_Hint : Component
{
    private const int Tabs = 3;
    private const float MoldingSeconds = 0.01f;

    public required SceneObject obj;

    /// <summary>Each tab's text, in a scroll view.</summary>
    public required SceneObject[] hint_view;

    /// <summary>Each tab's selected look.</summary>
    public required SceneObject[] hint_tab;

    /// <summary>Each tab's button.</summary>
    public required SceneObject[] hint_tab_off;

    /// <summary>The offer of a video.</summary>
    public required SceneObject movie_window;
    public required Label[] hint_label;
    public bool[] OnceMolding = new bool[Tabs];

    /// <summary>A notice that there is no video.</summary>
    public SceneObject? AdNG;

    // Places for a scene to note its other parts; the panel itself does not need them.
    public SceneObject? menu_frame,
        hint_frame,
        hint_view2,
        answer_view,
        hint_tab2,
        answer_tab;
    public SceneObject[] movie_ads_label = [];
    public Label? hint_label2,
        answer_label;
    public int ads_switch;

    private int SelectedTab => Array.FindIndex(hint_tab, mark => mark.Active);

    public void Init()
    {
        for (var tab = 1; tab < Tabs; tab++)
            hint_tab_off[tab].Active = IsUnlocked(tab - 1);
    }

    public void SetHintText(string hint_text, string answer_text, string hint_text2)
    {
        string[] texts = [hint_text, hint_text2, answer_text];
        for (var tab = 0; tab < Tabs; tab++)
        {
            hint_label[tab].Text = texts[tab];
            hint_label[tab].FitHeight();
            hint_label[tab].FitCollider();
            hint_view[tab].Get<ScrollView>().ScrollToTop();
        }
    }

    public void TabChange(int tab_num)
    {
        var unlocked = IsUnlocked(tab_num);
        hint_tab.ShowOnly(tab_num);
        hint_view.ShowOnly(unlocked ? tab_num : -1);
        movie_window.Active = !unlocked;
        if (unlocked && !OnceMolding[tab_num])
        {
            OnceMolding[tab_num] = true;
            StartRoutine(HintLabelMolding());
        }
    }

    public void HintAds() => RewardCall();

    public void HintAdsCansel() => TabChange(0);

    public void RewardCall()
    {
        var ads = VideoAds.Instance;
        if (!ads.isAvailable_Reward())
            return;
        VideoAds.RewardShow();
        ads.onRewardHandler -= RewardHandler;
        ads.onRewardHandler += RewardHandler;
    }

    public void RewardHandler(object? sender, VideoAds.REWARD_RESULT result)
    {
        VideoAds.Instance.onRewardHandler -= RewardHandler;
        Log.Info("REWARD_RESULT === " + result);
        if (result == VideoAds.REWARD_RESULT.SUCESS)
            Run.Current.Post(Rewardok);
    }

    public void Rewardok()
    {
        Log.Info("Reward Sucess");
        AnswerActive();
    }

    public void Rewardng()
    {
        AdNG?.Active = true;
        Log.Info("広告なし");
    }

    /// <summary>Videos come through <see cref="RewardCall"/>; the in-house kit is not asked for any.</summary>
    public void MovieAds() { }

    /// <summary>Unlocks the tab when a video of the in-house kit ends; fits <see cref="MovieEvent"/>.</summary>
    public void MovieAdsEvents(string movietype, MovieState state, object? log)
    {
        Log.Info(state.ToString());
        if (state is MovieState.CLOSE or MovieState.FINISH)
            AnswerActive();
    }

    /// <summary>Unlocks the selected tab and offers the next.</summary>
    public void AnswerActive()
    {
        var tab = SelectedTab;
        hint_view.ShowOnly(tab);
        movie_window.Active = false;
        if (tab < 0)
            return;
        Preferences.SetString(Key(tab), "unlock");
        if (tab + 1 < Tabs)
            hint_tab_off[tab + 1].Active = true;
        StartRoutine(HintLabelMolding());
    }

    public IEnumerator<Wait> HintLabelMolding()
    {
        yield return Wait.Seconds(MoldingSeconds);
        var tab = SelectedTab;
        if (tab < 0)
            yield break;
        hint_label[tab].FitHeight();
        hint_label[tab].FitCollider();
        yield return Wait.Seconds(MoldingSeconds);
        hint_view[tab].Get<ScrollView>().ScrollToTop();
    }

    private static string Key(int tab) => FormattableString.Invariant($"Hint{GameEngine.stage_num}_{tab}");

    private static bool IsUnlocked(int tab) => Preferences.GetString(Key(tab), "lock") == "unlock";
}
