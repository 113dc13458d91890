/*
 * Downloads the questionnaire file and turns it into pages. IQuestionnaireCreate waits for the
 * request, Parse fills textdata and looks for the switch line, and BuildPages makes a page for
 * each question. IsCreate is set last, so after a failed download, a malformed line or a switch
 * that is off the dialog cannot be opened.
 */
using LanternFair.Services;

namespace UIQuestionnaire;

public partial class QuestionnaireBase
{
    private const string SwitchTag = "アンケート";
    private const string SwitchedOff = "オフ";

    private readonly List<LineData> textdata = [];

    private static string Address => $"{Constans.subbaseurl}{Constans.AppBundle}/questionnaire.txt";

    /// <summary>
    /// "/" parts the fields and "$" stands for a line break inside one, so it is replaced only
    /// after the text is cut into lines. A line with "//" anywhere is dropped, so a field between
    /// two others cannot be empty.
    /// </summary>
    private static IEnumerable<string[]> SplitIntoFields(string text) =>
        text.Split('\n')
            .Select(line => line.TrimStart(' ', '\t').TrimEnd(' ', ',', '\t').Replace('$', '\n'))
            .Where(line => line.Length >= 2 && !line.Contains("//"))
            .Select(line => line.Split('/'));

    private IEnumerator<Wait> IQuestionnaireCreate()
    {
        using var request = WebRequest.Get(Address);
        yield return request.UntilDone;
        if (request.Error is not null || request.Text == "")
        {
            Log.Info("Err!!!");
            yield break;
        }

        Log.Info("SuccessFull!!!");
        try
        {
            if (Parse(request.Text))
                BuildPages();
        }
        catch (FormatException exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Reads the lines, and says whether they switch the questionnaire on.</summary>
    private bool Parse(string text)
    {
        var switchedOn = false;
        foreach (var fields in SplitIntoFields(text))
        {
            // Switch lines stay out of textdata. One that says off ends the reading at once, and
            // the chained assignment also returns false; a file with no switch line gives false
            // too.
            if (fields is not [SwitchTag, var position, ..])
                textdata.Add(LineData.Parse(fields));
            else if (position.Contains(SwitchedOff))
                return Enabled = IsActive = false;
            else
                switchedOn = true;
        }
        return switchedOn;
    }

    private void BuildPages()
    {
        var title =
            textdata.Find(line => line.Tag == LineData.TitleTag)
            ?? throw new FormatException("The questionnaire has no title line.");
        (TitleLabel, FirstWordingLabel) = (title.Question, title.SubTitle);

        var pages = CacheTransform.Children[0];
        // Goes by position, leaving out the first and last lines as title and closing. Five lines
        // make three pages, Page02 to Page04, and raise max_page from 0 to 3.
        for (var i = 1; i < textdata.Count - 1; i++)
        {
            var page = page_template.Instantiate(pages);
            page.Name = $"Page{i + 1:00}";
            page.Get<QuestionnairePage>().Init(this, textdata[i].Tag, textdata[i].Question, textdata[i].Answers);
            max_page++;
        }

        // The order matters: TurnTo uses page numbers as indices here, and the transmission and
        // closing pages are taken to be the last two.
        page_list.AddRange(pages.GetAllChildren<QuestionnairePage>(includeInactive: true));
        foreach (var page in page_list)
            page.IsActive = page == page_list[0];
        IsCreate = true;
    }
}
