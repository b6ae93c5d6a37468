using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Online;

public partial class Global
{
    /// <summary>Halls 0..15 are lettered "A".."P"; any other index has no letter.</summary>
    public string HallName(int index) => index is >= 0 and <= 15 ? ((char)('A' + index)).ToString() : "";

    /// <summary>A new copy of an object: scene objects are made from templates, so this builds one more.</summary>
    public static Node CloneObject(Template origin) => origin.Instantiate();

    public static Template LoadObjectTemplate(string strPath) => Res.Load<Template>(strPath);

    // Angles are degrees in the horizontal plane, from +z towards +x.

    public static Vector3 Face2Dir(float face)
    {
        float r = face * 0.017453292f;
        return new Vector3(MathF.Sin(r), 0, MathF.Cos(r));
    }

    public static float Dir2Face(float x, float z) => DeltaPos2Angle(x, z);

    /// <summary>The angle of (x, y) from +y towards +x, in (−180, 180]; straight sideways when y is nearly 0.</summary>
    public static float DeltaPos2Angle(float x, float y)
    {
        if (MathF.Abs(y) < 0.0001f) return x > 0 ? 90 : -90;
        float a = MathF.Atan(x / y) * 57.29578f;
        if (y < 0)
        {
            a += 180;
            if (a > 180) a -= 360;
        }
        return a;
    }
}
