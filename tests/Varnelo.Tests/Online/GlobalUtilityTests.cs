/*
 * Covers helpers of the service object that work without a scene: hall letters, angles, the avatar
 * list and cloning. Just the cloning test needs a host, so the class does not derive from
 * GlobalFixture and builds a bare Global where it needs an instance.
 */
using Varnelo.Online;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

public sealed class GlobalUtilityTests
{
    [Theory]
    [InlineData(0, "A")]
    [InlineData(1, "B")]
    [InlineData(15, "P")]
    [InlineData(16, "")]
    [InlineData(-1, "")]
    [InlineData(int.MaxValue, "")]
    public void Halls_0_to_15_are_lettered_A_to_P(int index, string letter)
    {
        var global = new Global();
        Assert.Equal(letter, global.HallName(index));
    }

    /// <summary>
    /// Angles start at +y and grow towards +x, as atan2(x, y) gives: (1, 1) is 45 and (-1, 1) is
    /// -45. A y as small as 0.00009 is treated as 0, giving exactly 90 and not 89.995. The zero
    /// vector gives -90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(-1f, 0f, -90f)]
    [InlineData(0f, 0f, -90f)]
    [InlineData(1f, 0.00009f, 90f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(-1f, 1f, -45f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-1f, -1f, -135f)]
    [InlineData(1f, -1f, 135f)]
    public void Angles_run_from_plus_y_towards_plus_x_within_minus_180_to_180(float x, float y, float angle)
    {
        Assert.Equal(angle, Global.DeltaPos2Angle(x, y), 3);
        Assert.Equal(angle, Global.Dir2Face(x, y), 3);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(-90f, -1f, 0f)]
    public void A_facing_becomes_a_direction_in_the_horizontal_plane(float face, float x, float z)
    {
        var dir = Global.Face2Dir(face);
        Assert.Equal(x, dir.X, 5);
        Assert.Equal(0f, dir.Y);
        Assert.Equal(z, dir.Z, 5);
    }

    [Fact]
    public void Avatar_names_end_with_girl_1()
    {
        Assert.Equal(["Boy 1", "Boy 2", "Boy 3", "Boy 4", "Girl 2", "Girl 3", "Girl 4", "Girl 1"], new Global().mstrArrHead);
    }

    [Fact]
    public void A_cloned_object_is_a_fresh_copy_from_its_template()
    {
        // The static template calls below are not handed a host, so this one must exist before
        // them.
        using var host = new HeadlessHost();
        host.World.Resources.RegisterTemplate("Box/Test", () => new Node("Copy"));
        var template = Global.LoadObjectTemplate("Box/Test");
        var a = Global.CloneObject(template);
        var b = Global.CloneObject(template);
        Assert.NotSame(a, b);
        Assert.Equal("Copy", b.Name);
    }
}
