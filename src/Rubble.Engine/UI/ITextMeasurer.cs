namespace Rubble.Engine.UI;

/// <summary>
/// Text metrics for laying out labels. The window backend supplies one that knows its fonts; headless
/// runs use <see cref="ApproximateTextMeasurer"/>. Sizes are font sizes in interface units.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of <paramref name="text"/>[start..start+length) at <paramref name="fontSize"/>.</summary>
    float Measure(string text, int start, int length, float fontSize);

    /// <summary>The distance between two baselines at <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);
}
