/*
 * Holds the cat portraits as a table of Shot values and hands the chosen one to ShotPainter, which
 * does the drawing. The position in Shots is the picture's number, and the titles exist only as
 * comments above the entries, so inserting or moving an entry renumbers the pictures after it.
 * Entries are built with the helpers of Compose from the coats in Breeds, and each with expression
 * makes an altered copy, so a coat shared by several entries stays as it was. PaintBackground
 * stands apart from the table and draws the museum's backdrop with scattered emblems.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Animals;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Animals.Breeds;
using static Varnelo.Art.Pictures.Animals.Compose;

namespace Varnelo.Art.Pictures;

/// <summary>The cat museum: one portrait per title, each coat, mood and setting chosen for it.</summary>
public static class CatPictures
{
    /// <summary>
    /// The index does two jobs: it selects the entry and names the random generator, so index 7
    /// paints the eighth shot with "cats/7". Moving an entry therefore gives it a different
    /// generator as well as a different number, and its random details may change even though its
    /// description doesn't. The index must lie from 0 to Count - 1; anything else throws at the
    /// array lookup, before ShotPainter is called and so before anything reaches the canvas.
    /// </summary>
    public static void Paint(SKCanvas canvas, float size, int index) =>
        ShotPainter.Paint(canvas, size, Shots[index], new ArtRandom($"cats/{index}"));

    /// <summary>
    /// These must stay above Shots. Static fields are initialised in the order they are written,
    /// and the table reads Red and Rose while it is being built, for the scarf, the bell, the yarn
    /// and the arms. Declared below it, they would still hold the default SKColor at that moment,
    /// and those entries would keep it.
    /// </summary>
    static readonly SKColor Red = Tint.Hex(0xC8463C), Teal = Tint.Hex(0x4E9AA0), Mustard = Tint.Hex(0xD8A838), Rose = Tint.Hex(0xD87890);

    /// <summary>
    /// Follows the table's length, so a new entry is counted without a second edit. A title may
    /// occur more than once: "Sleepy cat" stands at both index 0 and index 13, with different coats
    /// and settings, so a picture has to be identified by its index and not by its title.
    /// </summary>
    public static int Count => Shots.Length;

    /// <summary>Puzzle index → coat, mood, pose, props and setting, in title order.</summary>
    internal static readonly Shot[] Shots =
    {
        // Sleepy cat
        Shot(Scene.Blanket, 0xE0B8A0, Loaf(OrangeCat with { Eyes = Eyes.Sleepy }, 0.4f, 0.46f, 0.38f)),
        // Meow~ Meow~
        Shot(Scene.Room, 0xE8D4B8, Face(Kitten(Tabby) with { Mouth = Mouth.Meow, Gaze = new(0, -0.3f) })),
        // Charming cat
        Shot(Scene.Garden, 0xF0D0D8, Face(Calico with { Tilt = -12, Mouth = Mouth.Smile })),
        // Sleep talking cat
        Shot(Scene.Couch, 0x9A8CB0, Lie(GreyTabby with { Eyes = Eyes.Sleepy, Mouth = Mouth.Meow, Tilt = -10 }, 0.3f, 0.54f, 0.32f)),
        // Headache cat
        Shot(Scene.Room, 0xC8C0D0, Sit(TuxedoCat with { Eyes = Eyes.Sad, Tilt = -14, Gaze = new(0, 0.6f) })),
        // Eeyeglass cat
        Shot(Scene.Room, 0xD8C8A8, Face(WhiteCat with { Wear = Wear.Glasses, Iris = Tint.Hex(0xD8A838) })),
        // Valiant cat
        Shot(Scene.Sunset, 0xF0A060, Sit(TigerCat with { Eyes = Eyes.Fierce }, 0.5f, 0.3f, 0.34f)),
        // Brave cat
        Shot(Scene.Meadow, 0xB8C8E0, Sit(BlackCat with { Eyes = Eyes.Fierce }, 0.5f, 0.22f, 0.26f)) with { Props = Prop.Rock, Horizon = 0.5f },
        // Awakened from sleep cat
        Shot(Scene.Blanket, 0xD8C8E8, Loaf(Kitten(Tabby) with { Eyes = Eyes.Bored, Mouth = Mouth.Open }, 0.42f, 0.46f, 0.4f)),
        // Dog and cat
        Shot(Scene.Meadow, 0xD0E0B0, Sit(Corgi with { Mouth = Mouth.Smile }, 0.3f, 0.3f, 0.3f), Sit(OrangeCat with { Gaze = new(-0.7f, 0) }, 0.72f, 0.38f, 0.24f)),
        // Cats who love flowers
        Shot(Scene.Garden, 0xF0C8D8, Face(Kitten(WhiteCat) with { Eyes = Eyes.Happy }, 0.3f, 0.46f, 0.36f), Face(Kitten(Calico) with { Gaze = new(-0.5f, 0) }, 0.7f, 0.5f, 0.36f)) with { Props = Prop.Flowers },
        // Heat-burning cat
        Shot(Scene.Sunset, 0xF09050, Lie(OrangeCat with { Eyes = Eyes.Bored, Mouth = Mouth.Open }, 0.3f, 0.56f, 0.3f)) with { Sun = new(0.8f, 0.2f) },
        // Top model cat
        Shot(Scene.Studio, 0x6A5A70, Side(Siamese, 0.46f, 0.42f, 0.5f)) with { Sun = new(0.9f, 0.1f) },
        // Sleepy cat
        Shot(Scene.Window, 0xC8D8E8, Lie(Persian with { Eyes = Eyes.Sleepy }, 0.32f, 0.58f, 0.3f)),
        // Cute catling
        Shot(Scene.Studio, 0xF0C0C8, Sit(Kitten(Calico) with { Tilt = 10 }, 0.5f, 0.32f, 0.34f)),
        // Cat watching birds
        Shot(Scene.Window, 0xB8D0E0, Face(GreyTabby with { Gaze = new(0.8f, -0.7f), Tilt = 8 }, 0.42f, 0.52f, 0.48f)) with { Props = Prop.Bird },
        // Cat escape
        Shot(Scene.Street, 0xD0C0B0, Sit(Kitten(TuxedoCat) with { Gaze = new(0.9f, 0), Eyes = Eyes.Surprised }, 0.44f, 0.32f, 0.3f)),
        // Sunset and cat
        Shot(Scene.Sunset, 0xE87850, Sit(BlackCat with { Gaze = new(0.6f, -0.3f) }, 0.38f, 0.36f, 0.28f)) with { Sun = new(0.9f, 0.5f) },
        // Cat on the couch
        Shot(Scene.Couch, 0x6A9A90, Loaf(Persian, 0.42f, 0.46f, 0.38f)),
        // Smile cat
        Shot(Scene.Garden, 0xF8E0A0, Face(Kitten(OrangeCat) with { Eyes = Eyes.Happy, Mouth = Mouth.Smile })),
        // Emotional cat
        Shot(Scene.Window, 0x98A8C0, Face(RussianBlue with { Eyes = Eyes.Sad, Gaze = new(-0.3f, 0.7f), Tilt = -6 })),
        // Watching cat
        Shot(Scene.Wood, 0xA0B890, Face(Tabby with { Gaze = new(0.7f, 0), EyeSize = 1.15f }, 0.46f, 0.46f)),
        // Big ears cat
        Shot(Scene.Studio, 0xD8C0A8, Face(Kitten(Siamese) with { EarSize = 1.55f, Ears = Ears.Tufted }, 0.5f, 0.52f, 0.46f)),
        // Hunting cat
        Shot(Scene.Meadow, 0xC8D890, Lie(LeopardCat with { Eyes = Eyes.Fierce, Gaze = new(0.8f, -0.4f) }, 0.32f, 0.56f, 0.3f)) with { Props = Prop.Butterfly },
        // Tiger cat
        Shot(Scene.Wood, 0xB8A070, Face(TigerCat with { Iris = Tint.Hex(0x9AB43A) })),
        // Surprised cat
        Shot(Scene.Room, 0xF0D8C8, Face(WhiteCat with { Eyes = Eyes.Surprised, Mouth = Mouth.Open, Iris = Tint.Hex(0x7FB8E8) })),
        // Run away cat
        Shot(Scene.Street, 0xC8B8A8, Side(Tabby with { Flip = true, Gaze = new(0, -0.2f) }, 0.52f, 0.42f, 0.48f)),
        // Bell necklace cat
        Shot(Scene.Studio, 0xE8C8B0, Face(Calico with { Wear = Wear.Bell, Accessory = Red }, 0.5f, 0.4f, 0.48f)),
        // Green eyes cat
        Shot(Scene.Studio, 0x4A5048, Face(BlackCat with { Iris = Tint.Hex(0x6CC04A), EyeSize = 1.2f })),
        // Please have a snack
        Shot(Scene.Room, 0xE8C8A0, Sit(Kitten(OrangeCat) with { Mouth = Mouth.Meow, Gaze = new(0.6f, 0.7f) }, 0.42f, 0.3f, 0.3f)) with { Props = Prop.Snack },
        // Catch me If you can
        Shot(Scene.Room, 0xD8B8C8, Sit(Kitten(GreyTabby) with { Eyes = Eyes.Wink, Mouth = Mouth.Smile, Tilt = 12 }, 0.56f, 0.3f, 0.3f)) with { Props = Prop.Yarn, PropColor = Rose },
        // Leopard print cat
        Shot(Scene.Autumn, 0xE0A060, Face(LeopardCat)),
        // Scarf cat
        Shot(Scene.Snow, 0xC8D8E8, Face(GreyTabby with { Wear = Wear.Scarf, Accessory = Red }, 0.5f, 0.4f, 0.48f)),
        // My name is Russian blue
        Shot(Scene.Studio, 0x8898B0, Face(RussianBlue with { Tilt = 6 })),
        // Walking cat
        Shot(Scene.Meadow, 0xC0D8A8, Side(OrangeCat, 0.5f, 0.42f, 0.46f)),
        // Open one's legs cat
        Shot(Scene.Couch, 0xC8A080, Lie(TuxedoCat with { Eyes = Eyes.Bored, Tilt = -20 }, 0.3f, 0.52f, 0.3f)),
        // Secret cat
        Shot(Scene.Couch, 0xA08070, Face(Tabby with { Eyes = Eyes.Wink, Mouth = Mouth.Smile }, 0.5f, 0.62f, 0.56f)),
        // One Two Three! Smile!
        Shot(Scene.Studio, 0xF0D0A0,
            Face(Kitten(WhiteCat) with { Eyes = Eyes.Happy, Mouth = Mouth.Smile, Tilt = -10 }, 0.22f, 0.56f, 0.3f),
            Face(Kitten(TigerCat) with { Eyes = Eyes.Happy, Mouth = Mouth.Smile, Tilt = 10 }, 0.78f, 0.56f, 0.3f),
            Face(Kitten(Calico) with { Eyes = Eyes.Happy, Mouth = Mouth.Smile }, 0.5f, 0.44f, 0.32f)),
        // My love my owner
        Shot(Scene.Room, 0xF0D0D0, Face(Kitten(Siamese) with { Eyes = Eyes.Happy, Tilt = -8 }, 0.5f, 0.38f, 0.42f)) with { Props = Prop.Arms, PropColor = Rose },
        // Sensitive cat
        Shot(Scene.Room, 0xB8B0C8, Face(Siamese with { Eyes = Eyes.Fierce, Gaze = new(-0.6f, 0), EarSize = 1.2f })),
        // Where is mom!!
        Shot(Scene.Garden, 0xE8E0B0, Sit(Kitten(Tabby) with { Mouth = Mouth.Meow, Gaze = new(0.2f, -0.8f), Eyes = Eyes.Surprised }, 0.5f, 0.36f, 0.3f)),
        // Hide-and-seek
        Shot(Scene.Room, 0xE0C8A8, Face(Kitten(GreyTabby) with { Gaze = new(-0.6f, 0), Eyes = Eyes.Surprised }, 0.5f, 0.5f, 0.4f)) with { Props = Prop.Basket },
        // Thinking cat
        Shot(Scene.Window, 0xC0C8D8, Loaf(GreyTabby with { Gaze = new(-0.6f, -0.8f), Tilt = -8 }, 0.42f, 0.46f, 0.38f)),
    };

    /// <summary>
    /// Backdrop receives the two main colours, the accent colours and a callback that adds the
    /// emblems. The callback uses the canvas and generator Backdrop hands it, not ones of its own,
    /// while size is captured from the outer call so that the emblems are scattered over the same
    /// extent as the backdrop. The name "cats/bg" can't coincide with a portrait's, since those end
    /// in a number.
    /// </summary>
    public static void PaintBackground(SKCanvas canvas, float size) =>
        Backdrop.Paint(canvas, size, "cats/bg", Tint.Hex(0xF2DCCB), Tint.Hex(0xD9B3A0),
            new[] { Tint.Hex(0xFFEBDD), Tint.Hex(0xE8B9A8), Tint.Hex(0xC9B6D8), Tint.Hex(0xF2CF9A) },
            (c, rng) => Emblems.Scatter(c, size, rng, 16, (cc, r) =>
            {
                // Each emblem is a paw print about 65 times in 100 and a ball of yarn otherwise.
                // The paw is drawn at four fifths of the radius it is given, so a radius of 50
                // yields a paw of 40 but a yarn ball of 50. The choice draws from the same
                // generator that Scatter is using, so another draw here would shift the emblems
                // that follow. Both colours are mostly transparent, which keeps the pattern faint
                // against the backdrop.
                if (rng.Chance(0.65f)) Emblems.PawPrint(cc, r * 0.8f, Tint.Alpha(Tint.Hex(0xA86858), 0.28f));
                else Emblems.Yarn(cc, r, Tint.Alpha(Tint.Hex(0xC87890), 0.3f));
            }));
}
