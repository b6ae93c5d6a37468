using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Short builders for the museum tables: framing an animal the way a photographer would.</summary>
public static class Compose
{
    /// <summary>Head and shoulders filling the frame.</summary>
    public static Placed Face(Animal a, float x = 0.5f, float y = 0.44f, float size = 0.52f) => new(a with { Pose = Pose.Portrait }, x, y, size);

    /// <summary>Whole animal sitting, paws on the ground.</summary>
    public static Placed Sit(Animal a, float x = 0.5f, float y = 0.3f, float size = 0.34f) => new(a with { Pose = Pose.Sitting }, x, y, size);

    /// <summary>Lying with the chin near the front paws, body stretching to the right.</summary>
    public static Placed Lie(Animal a, float x = 0.34f, float y = 0.5f, float size = 0.34f) => new(a with { Pose = Pose.Lying }, x, y, size);

    /// <summary>Curled up compact, body behind the head.</summary>
    public static Placed Loaf(Animal a, float x = 0.42f, float y = 0.46f, float size = 0.38f) => new(a with { Pose = Pose.Loaf }, x, y, size);

    /// <summary>On the hind legs.</summary>
    public static Placed Up(Animal a, float x = 0.5f, float y = 0.3f, float size = 0.34f) => new(a with { Pose = Pose.Upright }, x, y, size);

    /// <summary>Side view, facing right unless flipped.</summary>
    public static Placed Side(Animal a, float x = 0.5f, float y = 0.42f, float size = 0.5f) => new(a with { Pose = Pose.Profile }, x, y, size);

    public static Shot Shot(Scene scene, uint tint, params Placed[] animals) => new(scene, Tint.Hex(tint), animals);
}
