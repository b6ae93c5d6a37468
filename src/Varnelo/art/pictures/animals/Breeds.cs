/*
 * Holds ready-made animals as shared static values, grouped as dogs, cats and rabbits, each
 * pairing a coat of three colours and an optional pattern with an ear shape and size factors. The
 * puppy, kitten and bunny helpers derive a young animal through `with`, so the shared preset stays
 * as it was. They multiply the adult's own proportions but set the eye size outright: a Pug puppy
 * gets width 1.18 × 1.06 = 1.2508 and eye size 1.28. Running a helper twice therefore compounds
 * the proportions but not the eyes. The painters later read these values to pick ear, lid, nose
 * and mouth colours.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Breed and coat presets; museum tables start from these and set the mood with <c>with</c>.</summary>
public static class Breeds
{
    /// <summary>
    /// Keeps the preset rows short by taking a bare 0xRRGGBB literal. Being a method, it can be
    /// called from the field initialisers below wherever it stands.
    /// </summary>
    static SKColor C(uint rgb) => Tint.Hex(rgb);
    /// <summary>
    /// These must stay above the presets: static initialisers run in textual order, so a preset
    /// placed before them would read a default, fully transparent iris colour.
    /// </summary>
    static readonly SKColor Brown = C(0x5C3418), Amber = C(0xC8902E), Green = C(0x7FA63A), Blue = C(0x6FA8DC), Copper = C(0xB8661E);

    // Dogs.
    public static readonly Animal Shiba = new(Species.Dog, new Coat(C(0xD98A3E), C(0xB5652A), C(0xF7EAD6), Pattern.Mask), Ears.Pointed) { EarSize = 0.8f, Muzzle = 0.9f, Iris = Brown };
    public static readonly Animal Dachshund = new(Species.Dog, new Coat(C(0x9A4E22), C(0x6A3416), C(0xC98A5A)), Ears.Floppy) { EarSize = 1.4f, Width = 0.9f, Iris = Brown };
    public static readonly Animal Corgi = new(Species.Dog, new Coat(C(0xDA8B45), C(0xB86A30), C(0xFAF1E6), Pattern.Mask), Ears.Pointed) { EarSize = 1.25f, Width = 1.05f, Iris = Brown };
    public static readonly Animal Schnauzer = new(Species.Dog, new Coat(C(0x6F6C6C), C(0x4A4848), C(0xE8E4DC)), Ears.Folded) { Beard = true, Fluff = 1.3f, Iris = Brown, EarSize = 0.8f };
    /// <summary>
    /// Spots together with floppy ears is a special case in EarPainter.Floppy, which paints the
    /// whole ear in the marking colour instead of a darkened base.
    /// </summary>
    public static readonly Animal Dalmatian = new(Species.Dog, new Coat(C(0xF5F1EA), C(0x1F1B19), C(0xFFFFFF), Pattern.Spots, CreamChest: false), Ears.Floppy) { EarSize = 0.95f, Iris = Brown };
    /// <summary>
    /// With the saddle pattern the ears come from the base colour, slightly darkened, and not from
    /// the marking.
    /// </summary>
    public static readonly Animal Beagle = new(Species.Dog, new Coat(C(0xC27B3A), C(0x2E2420), C(0xFAF5EE), Pattern.Saddle), Ears.Floppy) { EarSize = 1.25f, Iris = Brown };
    public static readonly Animal Yorkie = new(Species.Dog, new Coat(C(0xC99A5E), C(0x5E6470), C(0xE6C99A), Pattern.Points), Ears.Pointed) { EarSize = 0.75f, Fluff = 1.9f, Iris = Brown };
    public static readonly Animal Retriever = new(Species.Dog, new Coat(C(0xDAA55A), C(0xB8813E), C(0xF2D9A8), CreamFace: true), Ears.Floppy) { Fluff = 1.4f, Iris = Brown };
    public static readonly Animal Samoyed = new(Species.Dog, new Coat(C(0xF6F2EA), C(0xE4DACA), C(0xFFFFFF)), Ears.Pointed) { EarSize = 0.7f, Fluff = 2.1f, Iris = C(0x3A2414) };
    public static readonly Animal BlackLab = new(Species.Dog, new Coat(C(0x2B2725), C(0x1C1A19), C(0x3C3531), CreamChest: false), Ears.Floppy) { Iris = C(0x7A4A22) };
    public static readonly Animal Maltese = new(Species.Dog, new Coat(C(0xF4EFE6), C(0xE8DCC8), C(0xFFFDF8)), Ears.Floppy) { Fluff = 1.9f, EarSize = 1.1f, Iris = C(0x2A1A10) };
    public static readonly Animal Poodle = new(Species.Dog, new Coat(C(0xA26A42), C(0x80502E), C(0xC08A60)), Ears.Floppy) { Fluff = 1.8f, EarSize = 1.1f, Iris = Brown };
    /// <summary>
    /// The points pattern carries the marking colour onto the ears and onto any lowered eyelid. The
    /// small ear size also flattens the fold, since EarPainter.Folded scales the height of its bend
    /// by it.
    /// </summary>
    public static readonly Animal Pug = new(Species.Dog, new Coat(C(0xDDBE8E), C(0x2E2622), C(0xEAD3AC), Pattern.Points), Ears.Folded) { EarSize = 0.7f, Width = 1.18f, Muzzle = 1.15f, Iris = Brown };
    public static readonly Animal Husky = new(Species.Dog, new Coat(C(0x6E7178), C(0x4C4F56), C(0xF6F4F0), Pattern.Mask), Ears.Pointed) { EarSize = 0.95f, Iris = Blue };
    public static readonly Animal Terrier = new(Species.Dog, new Coat(C(0xF4EEE4), C(0xB77A44), C(0xFFFFFF), Pattern.Patches), Ears.Folded) { Iris = Brown };
    public static readonly Animal Collie = new(Species.Dog, new Coat(C(0x2A2624), C(0x1C1A18), C(0xF8F5F0), Pattern.Tuxedo), Ears.Folded) { Fluff = 1.4f, Iris = Brown };
    public static readonly Animal Weimaraner = new(Species.Dog, new Coat(C(0xA39A90), C(0x857C72), C(0xB8B0A6), CreamChest: false), Ears.Floppy) { Muzzle = 1.1f, Iris = Amber };
    /// <summary>
    /// Pointed ears on a dog are scaled by 0.92, so 1.2 acts as 1.104 and puts the tip at y = -74 -
    /// 68 × 1.104, about -149.
    /// </summary>
    public static readonly Animal Doberman = new(Species.Dog, new Coat(C(0x2A2220), C(0x1A1412), C(0xB06A34), CreamChest: false), Ears.Pointed) { Muzzle = 1.15f, Iris = Brown, EarSize = 1.2f };

    /// <summary>A puppy of the breed: big eyes, bigger ears, rounder face.</summary>
    public static Animal Puppy(Animal adult) => adult with { EyeSize = 1.28f, Width = adult.Width * 1.06f, Muzzle = adult.Muzzle * 0.85f, EarSize = adult.EarSize * 1.05f };

    // Cats.
    public static readonly Animal Tabby = new(Species.Cat, new Coat(C(0xA88A68), C(0x4E3B2C), C(0xEDE2D0), Pattern.Tabby, CreamFace: true), Ears.Pointed) { Iris = Green };
    public static readonly Animal TigerCat = new(Species.Cat, new Coat(C(0xE08A3C), C(0x5A2E14), C(0xF6E2C8), Pattern.Tiger, CreamFace: true), Ears.Pointed) { Iris = Amber };
    public static readonly Animal OrangeCat = new(Species.Cat, new Coat(C(0xE39A4E), C(0xC0702E), C(0xF8E4C8), Pattern.Tabby, CreamFace: true), Ears.Pointed) { Iris = Amber };
    /// <summary>
    /// The base has a luma of about 0.52, above the 0.3 limit in Features.Nose, so this cat keeps a
    /// pink nose; a much darker base would switch it to near black.
    /// </summary>
    public static readonly Animal RussianBlue = new(Species.Cat, new Coat(C(0x7C8794), C(0x66707C), C(0x9AA4B0), CreamChest: false), Ears.Pointed) { Iris = C(0x4FB06A), Fluff = 0.8f };
    public static readonly Animal LeopardCat = new(Species.Cat, new Coat(C(0xD9AE6E), C(0x3A2818), C(0xF4E6CC), Pattern.Leopard, CreamFace: true), Ears.Pointed) { Iris = Green };
    /// <summary>
    /// The calico pattern paints both ears in the marking colour, here the orange, although the
    /// base is nearly white.
    /// </summary>
    public static readonly Animal Calico = new(Species.Cat, new Coat(C(0xF6F1E8), C(0xE08C3E), C(0xFFFFFF), Pattern.Calico), Ears.Pointed) { Iris = Amber };
    /// <summary>
    /// The base has a luma of about 0.155. That is under the 0.25 and 0.3 limits used by the
    /// painters, so the inner ear is muted, the nose turns dark and the mouth line turns paler to
    /// show on the fur.
    /// </summary>
    public static readonly Animal BlackCat = new(Species.Cat, new Coat(C(0x2A2628), C(0x1A1718), C(0x3A3536), CreamChest: false), Ears.Pointed) { Iris = C(0xD6B02E) };
    public static readonly Animal WhiteCat = new(Species.Cat, new Coat(C(0xF6F3EE), C(0xE6DED2), C(0xFFFFFF)), Ears.Pointed) { Iris = Blue, Fluff = 1.4f };
    /// <summary>
    /// The points pattern gives a cat marking-coloured ears and lids, and a grey-brown nose in
    /// place of the pink its pale base would otherwise select.
    /// </summary>
    public static readonly Animal Siamese = new(Species.Cat, new Coat(C(0xEFE3CF), C(0x5A4134), C(0xFAF3E8), Pattern.Points), Ears.Pointed) { Iris = C(0x4F9FE6) };
    public static readonly Animal TuxedoCat = new(Species.Cat, new Coat(C(0x2C2829), C(0x1C1819), C(0xF8F6F2), Pattern.Tuxedo), Ears.Pointed) { Iris = Green };
    public static readonly Animal GreyTabby = new(Species.Cat, new Coat(C(0x9A9894), C(0x3E3C3A), C(0xE8E4DE), Pattern.Tabby, CreamFace: true), Ears.Pointed) { Iris = C(0x9AB43A) };
    /// <summary>
    /// An ear size of 0.7 lowers the ear tip to y = -74 - 68 × 0.7 = -121.6, against -142 at size
    /// 1, while the width of 1.1 moves the ears apart with the head.
    /// </summary>
    public static readonly Animal Persian = new(Species.Cat, new Coat(C(0xE8D6BC), C(0xC8A880), C(0xFAF2E4)), Ears.Pointed) { Iris = Copper, Fluff = 2.1f, EarSize = 0.7f, Width = 1.1f };

    /// <summary>A kitten: big eyes and ears, round face.</summary>
    public static Animal Kitten(Animal adult) => adult with { EyeSize = 1.25f, EarSize = adult.EarSize * 1.08f, Width = adult.Width * 1.02f };

    // Rabbits.
    public static readonly Animal Dutch = new(Species.Rabbit, new Coat(C(0x3A3230), C(0x3A3230), C(0xFAF7F2), Pattern.DutchBand), Ears.Upright) { Iris = C(0x3A2418) };
    public static readonly Animal Lop = new(Species.Rabbit, new Coat(C(0xD8B890), C(0xB89468), C(0xF2E4CE)), Ears.Lop) { Iris = C(0x4A2A14), Width = 1.05f };
    /// <summary>
    /// Upright ears grow by 180 units per unit of size, so 0.55 puts the top at y = -159 and a
    /// bunny of this breed, at 0.429, reaches about -137.
    /// </summary>
    public static readonly Animal Lionhead = new(Species.Rabbit, new Coat(C(0xE2C29A), C(0xC8A276), C(0xF4E6D0)), Ears.Upright) { Fluff = 2f, EarSize = 0.55f, Iris = C(0x4A2A14) };
    public static readonly Animal Rex = new(Species.Rabbit, new Coat(C(0x9C7A62), C(0x7A5A44), C(0xC8AC94)), Ears.Upright) { Fluff = 0.7f, EarSize = 0.8f, Iris = C(0x3A2418) };
    /// <summary>
    /// With patches the ears are an even mix of base and marking, so they come out mid-toned and
    /// match neither colour exactly.
    /// </summary>
    public static readonly Animal SpottedRabbit = new(Species.Rabbit, new Coat(C(0xF6F2EA), C(0x4A3C34), C(0xFFFFFF), Pattern.Patches), Ears.Upright) { Iris = C(0x2A1A10) };
    public static readonly Animal WhiteRabbit = new(Species.Rabbit, new Coat(C(0xF7F4EF), C(0xEDE6DA), C(0xFFFFFF)), Ears.Upright) { Iris = C(0xC04A5A), Fluff = 1.3f };
    public static readonly Animal BrownRabbit = new(Species.Rabbit, new Coat(C(0x9A6A44), C(0x7A5032), C(0xD2B294)), Ears.Upright) { Iris = C(0x2A1A10) };
    public static readonly Animal GreyRabbit = new(Species.Rabbit, new Coat(C(0x9C9894), C(0x7A7672), C(0xE0DCD6)), Ears.Upright) { Iris = C(0x2A1A10) };
    /// <summary>
    /// The base luma is about 0.17, so the nose is dark and the mouth line pale, but the inner ear
    /// stays full pink because upright ears do not apply the dark-coat muting.
    /// </summary>
    public static readonly Animal BlackRabbit = new(Species.Rabbit, new Coat(C(0x2E2A2A), C(0x201D1D), C(0x4A4444), CreamChest: false), Ears.Upright) { Iris = C(0x5A3A22) };
    public static readonly Animal OrangeRabbit = new(Species.Rabbit, new Coat(C(0xE0924A), C(0xC07434), C(0xF6DCC0)), Ears.Upright) { Iris = C(0x3A2418) };
    public static readonly Animal YellowRabbit = new(Species.Rabbit, new Coat(C(0xEAC27A), C(0xD0A25A), C(0xF8E8C8)), Ears.Upright) { Iris = C(0x3A2418) };

    /// <summary>A baby rabbit: big eyes, short ears, round face.</summary>
    public static Animal Bunny(Animal adult) => adult with { EyeSize = 1.2f, EarSize = adult.EarSize * 0.78f, Width = adult.Width * 1.06f };
}
