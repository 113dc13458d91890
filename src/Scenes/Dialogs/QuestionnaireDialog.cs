/*
 * Builds the questionnaire from its drawings and connects it to AppliQuestionnaire, which gets
 * three fixed pages and a template for the question pages. The buttons of the frame call that
 * component directly. A question page carries all three kinds of answer, and each kind reports its
 * changes to its own component on the page: CheckBox, RadioButton or InputSpace.
 */
using UIQuestionnaire;
using static UIQuestionnaire.QuestionnairePage;

namespace LanternFair.Scenes;

/// <summary>The questionnaire, for a scene that wants to ask. No scene of the game holds it.</summary>
public static class QuestionnaireDialog
{
    public static readonly Template Template = new("Questionnaire", Build);

    /// <summary>
    /// Private, since only the dialog needs it: Build hands it over as the page template.
    /// </summary>
    private static readonly Template Question = new("QuestionPage", BuildQuestion);

    private static SceneObject Build()
    {
        // The component sits on this holder and the drawing hangs below it, so the parts are
        // looked up in the drawing and not in the holder.
        var holder = new SceneObject(Template.Name) { Layer = Layer.Overlay };
        var art = Art.Build("Questionnaire", holder);
        var dialog = holder.Add(
            new AppliQuestionnaire
            {
                fixed_page =
                [
                    art["Page01"].Add(new QuestionnairePage { type = AnswerType.FirstPage }),
                    art["PageSending"].Add(new QuestionnairePage { type = AnswerType.Transmission }),
                    art["PageThanks"].Add(new QuestionnairePage { type = AnswerType.LastPage }),
                ],
                title_label = art["Title"].Label(),
                wording_label = [art["FirstWording"].Label(), art["LastWording"].Label()],
                buttons = [art["Back"], art["Next"], art["Send"]],
                page_template = Question,
            }
        );
        dialog.title_label.Vertical = Alignment.Center;

        art["Answer"].OnClick(dialog.OnAnswer);
        art["Later"].OnClick(dialog.OnLaterAnswer);
        art["Decline"].OnClick(dialog.OnNoAnswer);
        // Back and Next share one handler, which tells them apart only by this text, so it must
        // stay as the handler expects it.
        art["Back"].OnClick(() => dialog.OnPageButton("Back"));
        art["Next"].OnClick(() => dialog.OnPageButton("Next"));
        art["Send"].OnClick(dialog.OnTransmission);
        art["Close"].OnClick(dialog.OnClose);
        return holder;
    }

    private static SceneObject BuildQuestion()
    {
        var page = Art.Build("QuestionPage", Layer.Overlay);
        // Its parent in the dialog has its origin at the top left corner, like any group of a drawing.
        page.LocalPosition = new Vector3(Screen.Width / 2f, -Screen.Height / 2f, 0);
        // Enabled from the start, so a page begins its fade from 0.2 without anyone having to play
        // it.
        page.Add(
            new AlphaTween
            {
                Duration = 0.15f,
                From = 0.2f,
                Enabled = true,
            }
        );
        var question = page["Question"].Label();
        question.Vertical = Alignment.Center;
        // The type starts as CheckBox on each page built here, although the radio buttons and the
        // input space are wired as well.
        page.Add(new QuestionnairePage { type = AnswerType.CheckBox, question_label = question });

        var (boxes, radios, space) = (page["CheckBox"], page["RadioButton"], page["InputSpace"]);
        // The answer component is made and added while the arguments are worked out, so its
        // handler exists before any toggle is given it.
        AddToggles(boxes, boxes.Add(new CheckBox { answer_labels = Captions(boxes) }).OnCheckBox, exclusive: false);
        AddToggles(
            radios,
            radios.Add(new RadioButton { answer_labels = Captions(radios) }).OnRadioButton,
            exclusive: true
        );
        AddField(space, space.Add<InputSpace>().OnChenged);
        return page;
    }

    /// <summary>
    /// Gives one label for each row, in the order of the children, so a label's index is also its
    /// row's. Each child of the list must therefore carry a label.
    /// </summary>
    private static Label[] Captions(SceneObject list) => [.. list.Children.Select(row => row.Label())];

    private static void AddToggles(SceneObject list, Action<Toggle> changed, bool exclusive)
    {
        // All rows of a list share one callback. It receives the toggle that changed, which is how
        // the receiver can tell the rows apart.
        foreach (var row in list.Children)
            row.Add(
                new Toggle
                {
                    Mark = row["Mark"],
                    IsExclusive = exclusive,
                    Changed = changed,
                }
            );
    }

    private static void AddField(SceneObject space, Action<InputField> changed)
    {
        var line = space["Line"].Label();
        // Keeps an answer from being read as markup.
        line.HasMarkup = false;
        // Caret and underline take the tint of the drawn line, so they follow the drawing's
        // colour. The underline starts with no width, and an answer is limited to 200.
        space.Add(
            new InputField
            {
                Line = line,
                Caret = line.Object.Child("Caret").Paint(line.Tint, 2, 30).Object,
                Underline = line.Object.Child("Underline").At(0, -18).Paint(line.Tint, 0, 2),
                Placeholder = space["Placeholder"],
                Highlight = space["Highlight"],
                MaxLength = 200,
                Changed = changed,
            }
        );
    }
}
