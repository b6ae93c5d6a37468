using SkiaSharp;

namespace Varnelo.Art.Pictures.Animals;

public enum Species { Dog, Cat, Rabbit }

/// <summary>How the second colour of a coat is laid over the first.</summary>
public enum Pattern
{
    Solid,
    /// <summary>Cream cheeks, brows, muzzle and chest (shiba, corgi).</summary>
    Mask,
    Tabby,
    Tiger,
    /// <summary>Round black spots (dalmatian).</summary>
    Spots,
    Leopard,
    /// <summary>White with orange and black patches.</summary>
    Calico,
    /// <summary>Dark coat with a white bib, muzzle and paws.</summary>
    Tuxedo,
    /// <summary>Tan head, white blaze and a dark saddle (beagle).</summary>
    Saddle,
    /// <summary>Coloured cheeks and rump, white blaze and collar (Dutch rabbit).</summary>
    DutchBand,
    /// <summary>Darker ears and face mask on a pale coat.</summary>
    Points,
    /// <summary>Irregular blotches and eye rings (spotted rabbit).</summary>
    Patches,
}

public enum Ears { Pointed, Floppy, Folded, Upright, Lop, OneDown, Tufted }

public enum Eyes { Open, Sleepy, Happy, Wink, Surprised, Sad, Bored, Fierce }

public enum Mouth { Closed, Smile, Open, Tongue, Meow, Chew }

public enum Pose { Portrait, Sitting, Lying, Profile, Upright, Loaf }

/// <summary>Things the animal wears.</summary>
[Flags]
public enum Wear { None = 0, Scarf = 1, Bell = 2, Glasses = 4, Bow = 8, Crown = 16 }

/// <summary>Coat colours: the main fur, the marking colour and the cream of muzzle, chest and paws.</summary>
public sealed record Coat(SKColor Base, SKColor Marking, SKColor Cream, Pattern Pattern = Pattern.Solid, bool CreamFace = false, bool CreamChest = true);

/// <summary>
/// One animal's look and mood. Geometry is in head units: the head is about 200 wide, centred at
/// the origin, and the painter scales it into the picture.
/// </summary>
public sealed record Animal(Species Species, Coat Coat, Ears Ears)
{
    public Eyes Eyes { get; init; } = Eyes.Open;
    public Mouth Mouth { get; init; } = Mouth.Closed;
    public Pose Pose { get; init; } = Pose.Portrait;
    public Wear Wear { get; init; } = Wear.None;
    public SKColor Iris { get; init; } = new(92, 52, 24);
    /// <summary>Where the pupils look, each component -1..1 (x right, y down).</summary>
    public SKPoint Gaze { get; init; }
    /// <summary>Head tilt in degrees, clockwise.</summary>
    public float Tilt { get; init; }
    /// <summary>Eye size relative to an adult; puppies and kittens have larger eyes.</summary>
    public float EyeSize { get; init; } = 1f;
    /// <summary>Fur length: 1 short, 2 long and fluffy.</summary>
    public float Fluff { get; init; } = 1f;
    /// <summary>Muzzle width relative to a medium dog's.</summary>
    public float Muzzle { get; init; } = 1f;
    /// <summary>Ear size relative to the breed's usual.</summary>
    public float EarSize { get; init; } = 1f;
    /// <summary>Head width relative to height (chubby faces are wider).</summary>
    public float Width { get; init; } = 1f;
    /// <summary>Schnauzer brows and beard.</summary>
    public bool Beard { get; init; }
    /// <summary>Mirror the pose (profile faces left, tail on the other side).</summary>
    public bool Flip { get; init; }
    public SKColor Accessory { get; init; } = new(200, 60, 60);
}
