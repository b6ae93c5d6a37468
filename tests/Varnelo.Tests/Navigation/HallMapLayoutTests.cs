using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Scenes;
using Area = Varnelo.Scenes.StageBoxes.Area;

namespace Varnelo.Tests.Navigation;

/// <summary>Every museum's hall map as built: no stage reaches the border, the compass or another stage.</summary>
public sealed class HallMapLayoutTests : ScenarioWorld
{
    /// <summary>Room for the rounding of going to the canvas and back.</summary>
    const float Rounding = 0.01f;

    /// <summary>Everything <paramref name="stage"/> can show, in any state, in its map's units; the trail to the next hall is meant to run under the plaques and is left out.</summary>
    static Area Footprint(Node stage, Node map)
    {
        Matrix3x2.Invert(map.WorldMatrix, out var toMap);
        var corners = stage.SelfAndDescendants()
            .Where(n => n.Name != "Trail")
            .SelectMany(n =>
            {
                var (min, max) = n.LocalRect;
                var m = n.WorldMatrix * toMap;
                return new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) }.Select(c => Vector2.Transform(c, m));
            })
            .ToList();
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void Stages_of_every_museum_stay_inside_the_border_clear_of_the_compass_and_of_each_other()
    {
        for (int m = 0; m < 8; m++) Info.Save_Theme_Locked_Data(m, "true");
        TapEnter(0);
        var keep = StageBoxes.Clearance - Rounding;
        for (int museum = 0; museum < 8; museum++)
        {
            var map = Map!;
            Assert.Equal(museum, map.ThemeNumber);
            var box = map.Node.Find("StageBoxRoot")!.Child(0);
            Assert.Equal(Info.Game_Hall_Infor[museum].Count, map.Stages.Count);
            var stages = map.Stages.Select(s => Footprint(s, box)).ToList();
            Assert.Contains(map.Stages, s => s.Find("KeyBox") != null);

            for (int i = 0; i < stages.Count; i++)
            {
                var where = $"museum {museum + 1}, hall {i + 1} at {stages[i]}";
                Assert.True(StageBoxes.Inside.Grown(-keep).Holds(stages[i]), where + " reaches the border");
                Assert.False(stages[i].Grown(keep).Overlaps(StageBoxes.Compass), where + " covers the compass");
                for (int j = i + 1; j < stages.Count; j++)
                    Assert.False(stages[i].Grown(keep).Overlaps(stages[j]), $"{where} meets hall {j + 1} at {stages[j]}");
            }

            if (museum < 7)
            {
                Host.Tap(map.Node.Find("MuseumNameText/right")!);
                Host.Step(0.1f);
            }
        }
        AssertNoErrors();
    }
}
