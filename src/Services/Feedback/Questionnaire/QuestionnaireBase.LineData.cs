/*
 * Holds one parsed line: a tag, a question or title, and either a subtitle or a list of answers.
 * Parse picks the constructor from the tag and the number of fields. A title or last line may
 * leave out its subtitle, an input line gets one empty answer, and any other line needs a third
 * field, which is split at commas.
 */
namespace UIQuestionnaire;

public partial class QuestionnaireBase
{
    /// <summary>One line of the questionnaire file.</summary>
    public sealed class LineData
    {
        /// <summary>
        /// Tags are compared exactly. One that is not listed here still parses if it has three
        /// fields.
        /// </summary>
        internal const string TitleTag = "タイトル";
        internal const string LastTag = "ラスト";
        internal const string CheckBoxTag = "チェックボックス";
        internal const string RadioButtonTag = "ラジオボタン";
        internal const string InputSpaceTag = "入力スペース";

        private readonly string tag;
        private readonly string question;
        private readonly string subtitle = "";
        private readonly List<string> answers = [];

        public LineData(string tag, string question, IEnumerable<string> answers) =>
            (this.tag, this.question, this.answers) = (tag, question, [.. answers]);

        public LineData(string tag, string question, string subtitle) =>
            (this.tag, this.question, this.subtitle) = (tag, question, subtitle);

        public string Tag => tag;
        public string Question => question;
        public string SubTitle => subtitle;
        /// <summary>
        /// A new array on each read, so changing it leaves the line as it was.
        /// </summary>
        public string[] Answers => [.. answers];

        /// <exception cref="FormatException">There are fewer fields than the tag needs.</exception>
        internal static LineData Parse(string[] fields) =>
            fields switch
            {
                [TitleTag or LastTag, var title, ..] => new(fields[0], title, fields.ElementAtOrDefault(2) ?? ""),
                [InputSpaceTag, var question, ..] => new(InputSpaceTag, question, [""]),
                [var tag, var question, var answers, ..] => new(tag, question, answers.Split(',')),
                _ => throw new FormatException($"The questionnaire line \"{string.Join('/', fields)}\" lacks a field."),
            };
    }
}
