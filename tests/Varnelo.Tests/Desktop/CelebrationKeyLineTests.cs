using Varnelo.Content;
using Varnelo.Desktop.Text;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Tests.Desktop;

/// <summary>The keys a clear celebration hands out are named on one line of its key panel, in every language, as the window lays it out.</summary>
public class CelebrationKeyLineTests
{
    static readonly Fonts Faces = new(RepoPaths.Fonts);

    [Theory]
    [InlineData(SystemLanguage.English, 1)]
    [InlineData(SystemLanguage.English, 15)]
    [InlineData(SystemLanguage.ChineseSimplified, 15)]
    [InlineData(SystemLanguage.Korean, 15)]
    public void The_key_line_reads_on_one_line_at_nearly_its_size(SystemLanguage language, int keys)
    {
        Engine.Current = new Engine();
        Engine.Current.Services.Add(UiTexts.For(language));
        var screen = Engine.Current.CreateRoot("GamePlay");
        var celebration = PlayPopups.HallClear(new Node("PopHallClear", screen));
        var line = celebration.PopKeyText;
        line.Value = UiTexts.Current.KeysGiven(keys);

        var plan = TextPlan.Lay(line, line.Node.Size.X, line.Node.Size.Y, Faces.Measurer);

        Assert.Equal([line.Value], plan.Lines);
        Assert.InRange(plan.Size, 0.8f * line.FontSize, line.FontSize);
    }
}
