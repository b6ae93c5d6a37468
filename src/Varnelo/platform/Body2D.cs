using System.Numerics;

namespace Varnelo.Platform;

/// <summary>
/// A tiny rigid body for effects: gravity, impulses and spin, integrated every fixed step.
/// One physics unit is <see cref="UnitsPerMeter"/> canvas units.
/// </summary>
public sealed class Body2D : Behaviour
{
    public const float UnitsPerMeter = 100f;
    public static readonly Vector2 Gravity = new(0, -9.81f);

    public bool Dynamic { get; set; }
    public float Mass { get; set; } = 1f;
    public float GravityScale { get; set; } = 1f;
    /// <summary>Metres per second.</summary>
    public Vector2 Velocity { get; set; }
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public void AddImpulse(Vector2 impulse)
    {
        if (Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>An angular impulse; the effect pieces are small, so one unit of torque turns them one degree per second.</summary>
    public void AddTorque(float torque)
    {
        if (Dynamic) AngularVelocity += torque / Mass;
    }

    protected internal override void FixedUpdate()
    {
        if (!Dynamic) return;
        float dt = Clock.FixedStep;
        Velocity += Gravity * GravityScale * dt;
        Node.Position += Velocity * UnitsPerMeter * dt;
        Node.Rotation += AngularVelocity * dt;
    }
}
