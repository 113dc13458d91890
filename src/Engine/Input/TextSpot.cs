namespace LanternFair.Engine;

/// <summary>Where text is being typed, in screen points, for an input method to put its candidates beside.</summary>
/// <param name="Field">The field that has the focus; another one means a new edit.</param>
/// <param name="Line">The part of the field's line of text that shows.</param>
/// <param name="CaretX">Where on that line the caret stands.</param>
public readonly record struct TextSpot(InputField Field, Box Line, float CaretX);
