/*
 * Feeds damaged variants of hint, questionnaire, server and local settings texts to the code that
 * reads them. Mangler.Feed takes the sound samples and calls the given action with each text; an
 * exception or a failed assertion there fails the test. The actions clear or rebuild what the last
 * text left behind, so that each variant is judged by itself.
 */
using System.Text;
using Ixa;
using LanternFair.Game;
using LanternFair.Services;
using UIQuestionnaire;

namespace LanternFair.Tests;

/// <summary>No text in a hint, questionnaire or settings file may throw or hang.</summary>
public sealed class MangledFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no two cases share an app.
    /// </summary>
    private readonly TestApp app = TestApp.OnDesktop();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Hints()
    {
        var reader = new SceneObject("Hints").Add(new HintTextDL { splittags = ["\n----\n"], stageid = 1 });
        var label = new SceneObject("Hint") { Layer = Layer.Widgets }.Add(
            new Label { Area = new Box(Vector2.Zero, Screen.Size) }
        );

        Mangler.Feed(
            [.. ((string[])["hint01", "hint02", "answer"]).Select(name => PackagedFiles.ReadText($"hint/{name}.txt")!)],
            text =>
            {
                // Without this, a hint read from an earlier text could answer for the present one.
                reader.datas.Clear();
                reader.DataDeserialize(text);
                label.Text = reader.GetData("hint");
                // The label is as wide as the screen, so whatever the text holds, it must be laid
                // out within that width.
                Assert.InRange(label.Measure().X, 0, Screen.Width);
            }
        );
    }

    [Fact]
    public void Questionnaires()
    {
        using var server = new LoopbackServer();
        app.Override("subbaseurl", server.Url);
        var presses = new Random(1);

        Mangler.Feed(
            [
                "アンケート/オン\nタイトル/Hello/Three$questions\nチェックボックス/Rides?/Wheel,Boat\n"
                    + "ラジオボタン/Hard?/No,Yes\n入力スペース/More?\nラスト/Thanks/Bye",
            ],
            text =>
            {
                server.Answer = _ => (200, text);
                var dialog = Template.Find("Questionnaire")!.Instantiate().Get<AppliQuestionnaire>();
                // The reply comes from a real local server: frames before the wait let the request
                // go out, and frames after it let the dialog take in the answer.
                app.Frames();
                app.AwaitReplies();
                app.Frames();
                dialog.IsActive = true;
                // Read back because the dialog need not stay active with every text.
                if (dialog.IsActive)
                    dialog.OnAnswer();
                // Random presses may never finish a questionnaire, so 12 are the limit. GetItems
                // throws on an empty array, so a dialog that is still active must show something
                // to press.
                for (var press = 0; press < 12 && dialog.IsActive; press++)
                    app.Click(presses.GetItems(Pressable(dialog.Object), 1)[0]);
                dialog.Object.Destroy();
                // Wipes what the answers may have stored, so the next dialog starts afresh.
                Preferences.DeleteAll();
            },
            sample: 40
        );

        static SceneObject[] Pressable(SceneObject dialog) =>
            [.. dialog.SelfAndDescendants().Where(obj => obj.IsShown && obj.Find<Collider>() is not null)];
    }

    [Fact]
    public void TheServersSettings() =>
        Mangler.Feed(
            ["""<?xml version="1.0"?><settings><adenable>off</adenable><ixaadrate n="1">5</ixaadrate></settings>"""],
            text =>
            {
                LoadXmlUtility.XMLAnalysis(text);
                // Holds for texts without this entry too, so a value must remain when the server's
                // is lost.
                Assert.NotEmpty(IxaData.GetString("adenable")!);
            }
        );

    [Theory]
    [InlineData("App.json")]
    [InlineData("Compliance.json")]
    [InlineData("GameConf.json")]
    [InlineData("TDConf.json")]
    [InlineData("ZVAdConfigData.json")]
    [InlineData("AndroidConfig/ZVADLocalData.json")]
    [InlineData("Data/IxaDataAsset.json")]
    public void TheSettingsInTheDataFolder(string file)
    {
        // Some of the names have a folder in them, which must exist before the file is written.
        Directory.CreateDirectory(Path.GetDirectoryName(app.Data[file])!);
        Mangler.Feed(
            [Settings.ReadText(file)!],
            text =>
            {
                // Written within the restart, so that the app comes up on the damaged file.
                app.Restart(() => File.WriteAllBytes(app.Data[file], Encoding.UTF8.GetBytes(text)));
                // The number is the same for every variant: damage may change values but must not
                // lose an entry. A new entry means a new number here.
                Assert.Equal(32, ConfigTarget.ReadEveryFile().Length);
                app.Frames();
            }
        );
    }
}
