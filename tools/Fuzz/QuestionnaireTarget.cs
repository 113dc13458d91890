/*
 * Serves the input unchanged from a loopback server that App.json names, gives the questionnaire
 * dialog frames to take in the reply, then opens it and presses through whatever can be pressed.
 */
using System.Text.Json;
using UIQuestionnaire;

namespace LanternFair.Fuzz;

/// <summary>The questionnaire that the server offers, shown and answered by pressing through it.</summary>
public static class QuestionnaireTarget
{
    public static void Read(byte[] input)
    {
        using var server = new LoopbackServer(input);
        var settings = JsonSerializer.SerializeToUtf8Bytes(
            new Dictionary<string, string> { ["subbaseurl"] = server.Url }
        );
        using var sandbox = new Sandbox(new Dictionary<string, byte[]> { ["App.json"] = settings });
        var dialog = Template.Find("Questionnaire")!.Instantiate().Get<AppliQuestionnaire>();
        sandbox.Frames();
        sandbox.AwaitReplies();
        sandbox.Frames();

        dialog.IsActive = true;
        if (dialog.IsActive)
            dialog.OnAnswer();
        // Twelve presses at most, so a dialog that never closes still ends the run.
        for (var press = 0; press < 12 && dialog.IsActive; press++)
        {
            // Gathered anew for each press, since a press can change what is shown. The remainder
            // walks through the list: with three colliders, presses 0 to 4 take 0, 1, 2, 0, 1.
            var pressable = dialog
                .Object.SelfAndDescendants()
                .Where(obj => obj.IsShown && obj.Find<Collider>() is not null)
                .ToArray();
            if (pressable.Length == 0)
                break;
            var point = pressable[press % pressable.Length].Get<Collider>().ScreenArea.Center;
            sandbox.Run.Pointers.Press(point);
            sandbox.Frames();
            sandbox.Run.Pointers.Release(point);
            sandbox.Frames();
        }
        dialog.Object.Destroy();
        sandbox.Frames();
    }
}
