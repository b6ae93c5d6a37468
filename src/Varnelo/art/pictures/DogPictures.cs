using SkiaSharp;
using Varnelo.Art.Pictures.Animals;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Animals.Breeds;
using static Varnelo.Art.Pictures.Animals.Compose;

namespace Varnelo.Art.Pictures;

/// <summary>The dog museum: one portrait per title, each breed, mood and setting chosen for it.</summary>
public static class DogPictures
{
    public static void Paint(SKCanvas canvas, float size, int index)
    {
        ShotPainter.Paint(canvas, size, Shots[index], new ArtRandom($"dogs/{index}"));
    }

    static readonly SKColor Red = Tint.Hex(0xC8463C), Blue = Tint.Hex(0x5A86C0), Mint = Tint.Hex(0x8CC8B0), Pink = Tint.Hex(0xE890A8);

    public static int Count => Shots.Length;

    /// <summary>Puzzle index → breed, mood, pose, props and setting, in title order.</summary>
    internal static readonly Shot[] Shots =
    {
        // Happy Baby Shiva
        Shot(Scene.Meadow, 0xF0C890, Sit(Puppy(Shiba) with { Eyes = Eyes.Happy, Mouth = Mouth.Smile, Tilt = -6 })) with { Props = Prop.Butterfly },
        // Bored dachshund
        Shot(Scene.Couch, 0xB07A5A, Lie(Dachshund with { Eyes = Eyes.Bored, Gaze = new(0.3f, 0.4f) }, 0.32f, 0.56f, 0.32f)),
        // Smiling puppy
        Shot(Scene.Garden, 0xF4D2A0, Face(Puppy(Retriever) with { Eyes = Eyes.Happy, Mouth = Mouth.Smile })),
        // Brothers in a basket
        Shot(Scene.Room, 0xE8C8A0,
            Face(Puppy(Retriever) with { Tilt = -10 }, 0.24f, 0.5f, 0.3f),
            Face(Puppy(Maltese) with { Tilt = 8, Gaze = new(-0.4f, 0) }, 0.76f, 0.5f, 0.3f),
            Face(Puppy(Poodle) with { Mouth = Mouth.Smile }, 0.5f, 0.44f, 0.32f)) with { Props = Prop.Basket },
        // Puppy above the rock
        Shot(Scene.Meadow, 0xB8D0E8, Sit(Puppy(Terrier), 0.5f, 0.22f, 0.26f)) with { Props = Prop.Rock, Horizon = 0.5f },
        // Sad puppy on the grass
        Shot(Scene.Meadow, 0xA8C0D8, Lie(Puppy(Beagle) with { Eyes = Eyes.Sad, Gaze = new(0, 0.5f) }, 0.34f, 0.52f, 0.34f)),
        // Chubby puppy
        Shot(Scene.Studio, 0xE8C090, Sit(Puppy(Pug) with { Width = 1.3f }, 0.5f, 0.32f, 0.36f)),
        // Smiling dog
        Shot(Scene.Autumn, 0xE8A860, Face(Retriever with { Mouth = Mouth.Smile, Eyes = Eyes.Happy })),
        // Profile like a sculpture
        Shot(Scene.Studio, 0x5E6E78, Side(Weimaraner, 0.42f, 0.4f, 0.5f)) with { Sun = new(0.9f, 0.1f) },
        // Puppy running around in happy
        Shot(Scene.Meadow, 0xC8E0A0, Sit(Puppy(Corgi) with { Mouth = Mouth.Tongue, Tilt = 12 }, 0.42f, 0.3f, 0.32f)) with { Props = Prop.Ball },
        // Mom and puppy
        Shot(Scene.Garden, 0xF0D8B0, Face(Retriever with { Tilt = 6 }, 0.38f, 0.36f, 0.46f), Sit(Puppy(Retriever) with { Mouth = Mouth.Smile }, 0.72f, 0.56f, 0.22f)),
        // Breathless puppy
        Shot(Scene.Sunset, 0xF0A070, Face(Puppy(BlackLab) with { Mouth = Mouth.Tongue })),
        // Winking dog
        Shot(Scene.Studio, 0x88B8D8, Face(Corgi with { Eyes = Eyes.Wink, Mouth = Mouth.Smile, Tilt = -8 })),
        // Wondering dog
        Shot(Scene.Wood, 0x90A880, Face(Husky with { Tilt = 18, Gaze = new(0.3f, -0.5f) })),
        // Puppies brothers on the street
        Shot(Scene.Street, 0xD8C0A0, Sit(Puppy(Shiba), 0.3f, 0.34f, 0.28f), Sit(Puppy(BlackLab) with { Tilt = 10 }, 0.7f, 0.36f, 0.28f)),
        // Surprised puppy
        Shot(Scene.Room, 0xF0D0C0, Face(Puppy(Maltese) with { Eyes = Eyes.Surprised, Mouth = Mouth.Open })),
        // Gentle puppy
        Shot(Scene.Garden, 0xE8C8D8, Sit(Puppy(Poodle) with { Gaze = new(-0.2f, 0.1f) })) with { Props = Prop.Flowers },
        // White pupies
        Shot(Scene.Blanket, 0xA8BCD8, Face(Puppy(Samoyed) with { Tilt = -8 }, 0.3f, 0.46f, 0.38f), Face(Puppy(Maltese) with { Tilt = 10, Eyes = Eyes.Happy }, 0.7f, 0.5f, 0.38f)),
        // Puppy looking up
        Shot(Scene.Room, 0xD8B890, Face(Puppy(Beagle) with { Gaze = new(0, -1), Tilt = -4 }, 0.5f, 0.48f)),
        // Puppy in a bowl
        Shot(Scene.Studio, 0xF0C8B0, Face(Puppy(Terrier) with { Mouth = Mouth.Smile }, 0.5f, 0.38f, 0.4f)) with { Props = Prop.Bowl, PropColor = Mint },
        // Black puppy
        Shot(Scene.Meadow, 0xC0D890, Sit(Puppy(BlackLab))),
        // Dandelion puppy
        Shot(Scene.Meadow, 0xE0E8A0, Face(Puppy(Shiba) with { Gaze = new(0.8f, 0), Tilt = 6 }, 0.42f, 0.46f, 0.46f)) with { Props = Prop.Dandelion },
        // Gentle white puppy
        Shot(Scene.Garden, 0xF4E8D8, Face(Samoyed with { Mouth = Mouth.Smile })),
        // Dog who likes balls
        Shot(Scene.Meadow, 0xB0D0A0, Sit(Beagle with { Mouth = Mouth.Smile, Gaze = new(0.6f, 0.6f) }, 0.42f, 0.3f, 0.32f)) with { Props = Prop.Ball },
        // Puppy has curious
        Shot(Scene.Autumn, 0xE8B070, Face(Puppy(Dachshund) with { Tilt = -16, Gaze = new(-0.5f, -0.2f) })),
        // Little schnauzer
        Shot(Scene.Room, 0xC8C0B8, Sit(Puppy(Schnauzer))),
        // Puppy like a white bear
        Shot(Scene.Snow, 0xD8E4F0, Face(Puppy(Samoyed) with { Width = 1.25f, EarSize = 0.5f, Fluff = 2.5f })),
        // Baby Welsh Corgi
        Shot(Scene.Meadow, 0xE8D0A0, Sit(Puppy(Corgi) with { EarSize = 1.45f, Mouth = Mouth.Smile })),
        // Newborn little puppy
        Shot(Scene.Blanket, 0xE8B8B0, Loaf(Puppy(Retriever) with { Eyes = Eyes.Sleepy, EyeSize = 1f }, 0.4f, 0.48f, 0.36f)),
        // Puppy with correct symmetry
        Shot(Scene.Studio, 0x9CB0C8, Face(Puppy(Collie), 0.5f, 0.44f, 0.56f)) with { Sun = new(0.5f, 0f) },
        // Puppy with slippers
        Shot(Scene.Room, 0xE0C8A8, Sit(Puppy(Maltese) with { Tilt = 8 }, 0.6f, 0.3f, 0.32f)) with { Props = Prop.Slippers, PropColor = Pink },
        // Bored dog
        Shot(Scene.Window, 0xC8D0D8, Lie(Beagle with { Eyes = Eyes.Bored }, 0.32f, 0.6f, 0.3f)),
        // Puppy and Mom
        Shot(Scene.Garden, 0xE8D0B8, Lie(Shiba with { Eyes = Eyes.Happy }, 0.26f, 0.4f, 0.3f), Sit(Puppy(Shiba) with { Tilt = -8, Mouth = Mouth.Smile }, 0.64f, 0.5f, 0.2f)),
        // Puppy looking down
        Shot(Scene.Window, 0xD0C0B0, Face(Puppy(Poodle) with { Gaze = new(0, 1), Tilt = 6 }, 0.5f, 0.4f)),
        // Standing Dalmatian
        Shot(Scene.Street, 0xC8C8D0, Sit(Dalmatian, 0.5f, 0.26f, 0.32f)),
        // Beagle in the owner's arms
        Shot(Scene.Room, 0xE8D8C8, Face(Puppy(Beagle) with { Tilt = 5 }, 0.5f, 0.36f, 0.4f)) with { Props = Prop.Arms, PropColor = Blue },
        // Cute Yorkshire Terrier
        Shot(Scene.Studio, 0xF0B8C8, Face(Puppy(Yorkie) with { Wear = Wear.Bow, Accessory = Pink })),
    };

    public static void PaintBackground(SKCanvas canvas, float size) =>
        Backdrop.Paint(canvas, size, "dogs/bg", Tint.Hex(0xF3DDB8), Tint.Hex(0xE2B98A),
            new[] { Tint.Hex(0xFFF1D6), Tint.Hex(0xF0C48C), Tint.Hex(0xB9D39A), Tint.Hex(0xE9A77A) },
            (c, rng) => Emblems.Scatter(c, size, rng, 16, (cc, r) =>
            {
                if (rng.Chance(0.7f)) Emblems.PawPrint(cc, r, Tint.Alpha(Tint.Hex(0xB07848), 0.22f));
                else Emblems.Bone(cc, r, Tint.Alpha(Tint.Hex(0xFFF8EC), 0.5f));
            }));
}
