using SkiaSharp;
using Varnelo.Art.Pictures.Animals;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Animals.Breeds;
using static Varnelo.Art.Pictures.Animals.Compose;

namespace Varnelo.Art.Pictures;

/// <summary>The rabbit museum: one portrait per title, each breed, mood and setting chosen for it.</summary>
public static class RabbitPictures
{
    public static void Paint(SKCanvas canvas, float size, int index) =>
        ShotPainter.Paint(canvas, size, Shots[index], new ArtRandom($"rabbits/{index}"));

    static readonly SKColor Red = Tint.Hex(0xC8463C), Sky = Tint.Hex(0x7AA0C8), Moss = Tint.Hex(0x8AA860), Coral = Tint.Hex(0xE88A70);
    static readonly Animal ChocolateDutch = Dutch with { Coat = Dutch.Coat with { Base = Tint.Hex(0x6A4634), Marking = Tint.Hex(0x6A4634) } };

    public static int Count => Shots.Length;

    /// <summary>Puzzle index → breed, mood, pose, props and setting, in title order.</summary>
    internal static readonly Shot[] Shots =
    {
        // Yellow rabbit on the hand
        Shot(Scene.Studio, 0xF0D8A8, Face(Bunny(YellowRabbit), 0.5f, 0.4f, 0.4f)) with { Props = Prop.Hands },
        // Rabbit standing up
        Shot(Scene.Meadow, 0xC8E0B0, Up(BrownRabbit with { Gaze = new(0, -0.4f) }, 0.5f, 0.3f, 0.3f)),
        // Scarf rabbit
        Shot(Scene.Snow, 0xC8D8EC, Face(WhiteRabbit with { Wear = Wear.Scarf, Accessory = Red }, 0.5f, 0.48f, 0.44f)),
        // Rabbit on the grass
        Shot(Scene.Meadow, 0xB8D8A0, Loaf(GreyRabbit, 0.36f, 0.5f, 0.34f)),
        // Brown rabbit on the hand
        Shot(Scene.Garden, 0xE8D0B0, Face(Bunny(BrownRabbit) with { Tilt = 8 }, 0.5f, 0.4f, 0.4f)) with { Props = Prop.Hands },
        // Cute Dutch rabbit
        Shot(Scene.Studio, 0xD8C0A8, Face(ChocolateDutch, 0.5f, 0.5f, 0.48f)),
        // Round rabbit
        Shot(Scene.Room, 0xE8D0B8, Loaf(Lop with { Width = 1.3f }, 0.42f, 0.48f, 0.38f)),
        // Rabbit with cute fur
        Shot(Scene.Garden, 0xF0D8C8, Face(Lionhead, 0.5f, 0.5f, 0.44f)),
        // Rabbit staring at the camera
        Shot(Scene.Studio, 0xA8A8B0, Face(GreyRabbit with { EyeSize = 1.2f }, 0.5f, 0.5f, 0.48f)),
        // Hay-eating rabbits
        Shot(Scene.Room, 0xE0C8A0, Loaf(BrownRabbit with { Mouth = Mouth.Chew, Gaze = new(0, 0.6f) }, 0.3f, 0.44f, 0.28f), Loaf(WhiteRabbit with { Mouth = Mouth.Chew, Flip = true }, 0.7f, 0.5f, 0.28f)) with { Props = Prop.Hay },
        // Three brothers of rabbits
        Shot(Scene.Meadow, 0xD0E0B8,
            Loaf(Bunny(GreyRabbit), 0.2f, 0.54f, 0.24f), Loaf(Bunny(WhiteRabbit), 0.52f, 0.5f, 0.24f), Loaf(Bunny(BrownRabbit) with { Tilt = 10 }, 0.8f, 0.58f, 0.22f)),
        // Boring rabbit
        Shot(Scene.Couch, 0xA89080, Loaf(GreyRabbit with { Eyes = Eyes.Bored }, 0.4f, 0.48f, 0.36f)),
        // Rabbit with one ear down
        Shot(Scene.Garden, 0xE8E0C0, Face(BrownRabbit with { Ears = Ears.OneDown, Tilt = -6 }, 0.5f, 0.5f, 0.44f)),
        // Baby rabbit with flowers
        Shot(Scene.Garden, 0xF0D0E0, Loaf(Bunny(WhiteRabbit), 0.4f, 0.46f, 0.36f)) with { Props = Prop.Flowers },
        // Spotted rabbit
        Shot(Scene.Meadow, 0xC8D8A0, Loaf(SpottedRabbit, 0.4f, 0.48f, 0.36f)),
        // Tiny baby bunny
        Shot(Scene.Blanket, 0xE8C8C0, Loaf(Bunny(GreyRabbit) with { EyeSize = 1.35f }, 0.44f, 0.5f, 0.26f)),
        // Leaf-eating rabbit
        Shot(Scene.Wood, 0xA8C090, Face(BrownRabbit with { Mouth = Mouth.Chew, Gaze = new(0, 0.5f) }, 0.5f, 0.46f, 0.46f)) with { Props = Prop.Leaf },
        // Rabbit and Dog
        Shot(Scene.Meadow, 0xC8D8B0, Sit(Puppy(Retriever) with { Mouth = Mouth.Smile, Gaze = new(0.6f, 0.2f) }, 0.3f, 0.32f, 0.28f), Loaf(Bunny(WhiteRabbit) with { Gaze = new(-0.6f, 0) }, 0.68f, 0.6f, 0.22f)),
        // Profile of a rabbit
        Shot(Scene.Autumn, 0xE0A868, Side(BrownRabbit, 0.46f, 0.5f, 0.46f)),
        // Curious rabbit
        Shot(Scene.Wood, 0xB0C8A0, Face(OrangeRabbit with { Tilt = 16, Gaze = new(0.5f, -0.4f) }, 0.5f, 0.52f, 0.44f)),
        // Three brothers' naps
        Shot(Scene.Blanket, 0xD8C0D8,
            Loaf(Bunny(BrownRabbit) with { Eyes = Eyes.Sleepy }, 0.22f, 0.5f, 0.24f), Loaf(Bunny(GreyRabbit) with { Eyes = Eyes.Sleepy }, 0.5f, 0.6f, 0.24f), Loaf(Bunny(WhiteRabbit) with { Eyes = Eyes.Sleepy, Tilt = 8 }, 0.78f, 0.48f, 0.22f)),
        // Black and white
        Shot(Scene.Room, 0xD8D0C8, Loaf(Dutch, 0.4f, 0.48f, 0.36f)),
        // Hare king
        Shot(Scene.Sunset, 0xF0A868, Up(BrownRabbit with { EarSize = 1.25f, Wear = Wear.Crown, Eyes = Eyes.Fierce, Iris = Tint.Hex(0xB87A2A) }, 0.5f, 0.34f, 0.28f)),
        // Baby-faced rabbit
        Shot(Scene.Studio, 0xF0C8B0, Face(Bunny(YellowRabbit) with { EyeSize = 1.35f }, 0.5f, 0.52f, 0.48f)),
        // White rabbit by the window
        Shot(Scene.Window, 0xC8D8E8, Loaf(WhiteRabbit with { Gaze = new(0.5f, -0.5f) }, 0.4f, 0.5f, 0.34f)),
        // Rabbit focused on eating
        Shot(Scene.Meadow, 0xD8E0A8, Face(GreyRabbit with { Mouth = Mouth.Chew, Gaze = new(0.1f, 0.9f), Eyes = Eyes.Bored }, 0.46f, 0.46f, 0.46f)) with { Props = Prop.Carrot },
        // Rabbits held in a owner (mouse?)
        Shot(Scene.Room, 0xE0D0C0, Face(Bunny(Rex) with { Tilt = -6 }, 0.5f, 0.42f, 0.4f)) with { Props = Prop.Arms, PropColor = Sky },
        // Orange rabbit
        Shot(Scene.Autumn, 0xE89858, Face(OrangeRabbit, 0.5f, 0.5f, 0.46f)),
        // Small Black Mascara
        Shot(Scene.Studio, 0xE8D8C0, Loaf(Bunny(BlackRabbit), 0.42f, 0.5f, 0.34f)),
        // Coming Ear-lop rabbit
        Shot(Scene.Room, 0xD8C8B8, Face(Lop with { Gaze = new(0, 0.1f) }, 0.5f, 0.38f, 0.58f)),
        // Cute baby Rex
        Shot(Scene.Blanket, 0xC8D0E0, Face(Bunny(Rex), 0.5f, 0.5f, 0.46f)),
        // Baby Dutch rabbit
        Shot(Scene.Meadow, 0xD8E8C0, Loaf(Bunny(Dutch) with { Tilt = -8 }, 0.42f, 0.48f, 0.32f)),
        // Lionhead Rabbit
        Shot(Scene.Studio, 0xE8D0A8, Loaf(Lionhead, 0.42f, 0.48f, 0.34f)),
        // Cute ear-lop eating a carrot
        Shot(Scene.Garden, 0xE8E0B8, Face(Bunny(Lop) with { Mouth = Mouth.Chew }, 0.46f, 0.46f, 0.46f)) with { Props = Prop.Carrot },
        // Rabbit tired of taking pictures
        Shot(Scene.Studio, 0xC0B0C8, Loaf(SpottedRabbit with { Eyes = Eyes.Bored, Tilt = 12 }, 0.34f, 0.44f, 0.5f)),
    };

    public static void PaintBackground(SKCanvas canvas, float size) =>
        Backdrop.Paint(canvas, size, "rabbits/bg", Tint.Hex(0xEEF0D8), Tint.Hex(0xD6DDB0),
            new[] { Tint.Hex(0xFFF8E0), Tint.Hex(0xF4D6C8), Tint.Hex(0xC8DCA8), Tint.Hex(0xF0E0A0) },
            (c, rng) => Emblems.Scatter(c, size, rng, 16, (cc, r) =>
            {
                if (rng.Chance(0.5f)) Emblems.Carrot(cc, r, Tint.Alpha(Tint.Hex(0xE89A50), 0.3f), Tint.Alpha(Tint.Hex(0x88A860), 0.3f));
                else Emblems.Clover(cc, r, Tint.Alpha(Tint.Hex(0x98B878), 0.3f));
            }));
}
