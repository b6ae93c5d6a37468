using System.Globalization;
using Varnelo.Platform;
using Varnelo.Play;
using Varnelo.Scenes;

namespace Varnelo.Exercises;

/// <summary>
/// What must hold at every step: the player has a way to act. A crossing, the finish of a puzzle
/// and a clear celebration hold everything still for a few seconds; stiller than
/// <see cref="Patience"/> is a lock.
/// </summary>
sealed class Liveness(HeadlessHost host)
{
    /// <summary>Game seconds with nothing answering: the celebrations' 6.3 s and a key count-up, with room to spare.</summary>
    public const float Patience = 12f;

    float answeredAt = host.World.Time.Time;
    bool reported;

    /// <summary>The longest stretch of game time so far in which nothing answered.</summary>
    public float LongestStill { get; private set; }

    public IEnumerable<string> Check()
    {
        var world = host.World;
        float now = world.Time.Time;
        if (world.FindFirst<GameRoom>()?.Node is { } room && Controls.SomethingAnswers(world, room))
        {
            answeredAt = now;
            reported = false;
            yield break;
        }
        float still = now - answeredAt;
        LongestStill = MathF.Max(LongestStill, still);
        if (reported || still <= Patience) yield break;
        reported = true;
        yield return $"nothing on screen has answered the back key or a tap for {still.ToString("0.0", CultureInfo.InvariantCulture)} s";
    }
}
