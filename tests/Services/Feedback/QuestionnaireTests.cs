/*
 * Takes the questionnaire dialog through its life: fetch the sheet from a loopback server, parse
 * it, page through the questions, send the answers, and remember whether to ask again. Open has to
 * come first, because it creates the dialog and waits for the sheet. After that, Press clicks
 * objects by name and Buttons reports which navigation buttons show, so a test reads as a series
 * of clicks and expected buttons.
 */
using LanternFair.Scenes;
using UIQuestionnaire;

namespace LanternFair.Tests;

public sealed class QuestionnaireTests : IDisposable
{
    /// <summary>
    /// Each line is a keyword and its fields, parted by slashes, and "$" stands for a line break. A
    /// line with "//" anywhere in it is skipped, so the question with a web address makes no page.
    /// Indentation and empty trailing answers are ignored.
    /// </summary>
    private const string Questions = """
        // The spring survey
        アンケート/オン
        タイトル/How was the fair?/Three short questions$from Pip.
          チェックボックス/Which rides did you enjoy?/The wheel,The coaster,The river boat,,
        ラジオボタン/See https://example.invalid/A,B
        ラジオボタン/How hard were the puzzles?/Easy,Just right,Hard
        入力スペース/Anything else?
        ラスト/Thank you!/Come again soon.
        """;

    private readonly TestApp app = new(content: new GameContent());
    private readonly LoopbackServer server = new(Questions);
    private AppliQuestionnaire dialog = null!;

    public QuestionnaireTests() => app.Override("subbaseurl", server.Url);

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ThePlayerPagesThroughAndEveryToggleIsReportedInPageOrder()
    {
        Open();
        Assert.Equal("/vosk/questionnaire.txt", server.Requests.Single().Target);
        Assert.Equal(
            ("How was the fair?", "Three short questions\nfrom Pip."),
            (dialog.TitleLabel, dialog.FirstWordingLabel)
        );

        Press("Answer");
        Assert.Null(World.Find("Choice4"));
        // The second press clears the checkbox again, and a page without an answer offers no way
        // forward.
        Press("Choice1", "Choice1");
        Assert.Equal("", Buttons());
        // On the radio page a repeated press keeps the choice, so Choice2 stays selected and is
        // reported as 0,1,0.
        Press("Choice3", "Next", "Choice1", "Choice2", "Choice2");
        Assert.Equal("Back Next", Buttons());
        Press("Next");
        Assert.Equal("Back", Buttons());
        Press("InputSpace");
        app.Run.Keyboard.Type("More Pip");
        app.Frames();
        Assert.Equal("Back Send", Buttons());
        // Paging back and forth before sending shows that the answers given are kept.
        Press("Back", "Back", "Next", "Next", "Send");

        Assert.Contains("Data--->0,0,1&0,1,0&More Pip", app.Logged);
        Assert.NotNull(World.Find("PageSending"));
        app.Frames();
        Assert.Equal(("Thank you!", "Come again soon.", ""), (dialog.TitleLabel, dialog.LastWordingLabel, Buttons()));
        Press("Close");
        dialog.IsActive = true;
        Assert.False(dialog.IsActive);
    }

    [Fact]
    public void EachPageOffersOnlyTheButtonsThatLeadSomewhereHoweverItIsReached()
    {
        // The text page becomes a second checkbox page, so every page can be emptied again and the
        // last one can lose its Send button.
        server.Answer = _ => (200, Questions.Replace("入力スペース/Anything else?", "チェックボックス/Again?/Yes,No"));
        Open();
        (string Press, string Offered)[] steps =
        [
            ("Answer", ""),
            ("Choice1", "Next"),
            ("Next", "Back"),
            ("Choice1", "Back Next"),
            ("Next", "Back"),
            ("Back", "Back Next"),
            ("Next", "Back"),
            ("Choice1", "Back Send"),
            ("Back", "Back Next"),
            ("Next", "Back Send"),
            ("Choice1", "Back"),
            ("Back", "Back Next"),
            ("Next", "Back"),
        ];
        foreach (var step in steps)
        {
            Press(step.Press);
            // The pressed name is part of the comparison, so a failure shows which step went
            // wrong.
            Assert.Equal(step, (step.Press, Buttons()));
        }
    }

    [Theory]
    [InlineData("Later", true)]
    [InlineData("Decline", false)]
    public void OnlyAPostponedQuestionnaireIsFetchedAgain(string button, bool asksAgain)
    {
        Open();
        Press(button);
        Assert.False(dialog.IsActive);

        app.Restart();
        Open();
        Assert.Equal((asksAgain, asksAgain ? 2 : 1), (dialog.IsActive, server.Requests.Count));
    }

    /// <summary>
    /// A sheet that is switched off counts as a successful load. The last switch line wins, and a
    /// sheet without one is off.
    /// </summary>
    [Theory]
    [InlineData(200, "", "Err!!!")]
    [InlineData(404, Questions, "Err!!!")]
    [InlineData(200, Questions + "\nアンケート/今はオフ", "SuccessFull!!!")]
    [InlineData(200, "タイトル/No switch\nラスト/Bye", "SuccessFull!!!")]
    [InlineData(200, Questions + "\nチェックボックス/No answers", "lacks a field")]
    [InlineData(200, "アンケート/オン\nラスト/Bye", "no title")]
    public void AFileThatIsMissingOffOrBrokenOpensNoDialog(int status, string file, string logged)
    {
        server.Answer = _ => (status, file);
        Open();
        Assert.False(dialog.IsActive);
        Assert.Contains(logged, app.Logged[^1]);
    }

    private void Open()
    {
        // The first frame lets the dialog send its request, and the second lets it handle the
        // reply. Opening it earlier would find no questions.
        dialog = Template.Find("Questionnaire")!.Instantiate().Get<AppliQuestionnaire>();
        app.Frames();
        app.AwaitReplies();
        app.Frames();
        new SceneObject("Opener").Add(new Test { answer = dialog }).OnAnswer();
    }

    private void Press(params string[] names)
    {
        foreach (var name in names)
            app.Click(World.Find(name) ?? throw new InvalidOperationException($"{name} does not show."));
    }

    private string Buttons() =>
        string.Join(' ', dialog.buttons.Where(button => button.IsShown).Select(button => button.Name));
}
