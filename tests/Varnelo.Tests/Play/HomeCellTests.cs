/*
 * Checks what happens when a slide brings a tile to its home cell: a chime and one particle that
 * flies, fades and removes itself. Small shuffles set up known positions, and beforeBlock, the
 * tile the shuffle moved last, is tapped to slide it back.
 */
using Varnelo.Play;
using Varnelo.Play.Effects;

namespace Varnelo.Tests.Play;

public class HomeCellTests : PlayFixture
{
    /// <summary>
    /// Either of two clips may serve as the chime, so both are counted.
    /// </summary>
    int HomeSounds => GameSoundsPlayed(6) + GameSoundsPlayed(7);

    static int Particles(Playing playing) => playing.ParticleBox.Children.Count(c => !c.IsDestroyed && c.Get<BlockParticle>() != null);

    /// <summary>
    /// Single throws unless exactly one other tile is off home, which checks the two-tile setup as
    /// well.
    /// </summary>
    static Block Displaced(Playing playing, Block except) =>
        playing.block_list.Select(n => n.Get<Block>()!).Single(b => b != playing.emptyBlock && b != except && !b.IsAtStartingCoord());

    [Fact]
    public void A_tile_slid_home_chimes_and_throws_one_particle_at_its_cell_and_one_slid_away_does_neither()
    {
        // Two shuffle slides move two tiles off home; sliding the second back brings it home without solving.
        var playing = OpenInPlay(side: 4, shuffle: 2);
        var second = playing.beforeBlock;
        var first = Displaced(playing, second);

        Host.Tap(second.Node);
        Host.Step(0.25f);
        Assert.True(second.IsAtStartingCoord());
        Assert.Equal(1, HomeSounds);
        var particle = Assert.Single(playing.ParticleBox.Children);
        Assert.True(particle.ActiveSelf);

        // A tile that is at home next to the blank can only move off its cell, which must add
        // neither sound nor particle.
        var away = Neighbours(playing).First(b => b != first && b.IsAtStartingCoord());
        Host.Tap(away.Node);
        Host.Step(0.25f);
        Assert.Equal(1, HomeSounds);
        Host.Step(1.5f);
        Assert.Equal(0, Particles(playing));
    }

    [Fact]
    public void The_solving_slide_gives_neither_the_chime_nor_a_particle()
    {
        // After a single shuffle slide, sliding the same tile back solves the board.
        var playing = OpenInPlay(side: 3, shuffle: 1);
        var moved = playing.beforeBlock;

        Host.Tap(moved.Node);
        Host.Step(0.25f);
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);
        Assert.Equal(0, HomeSounds);
        Assert.Equal(0, Particles(playing));
    }

    [Fact]
    public void The_particle_is_thrown_and_fades_then_removes_itself()
    {
        var playing = OpenInPlay(side: 4, shuffle: 2);
        Host.Tap(playing.beforeBlock.Node);
        Host.Step(0.25f);
        var particle = playing.ParticleBox.Children.Single().Get<BlockParticle>()!;
        var start = particle.text.Position;

        Host.Step(0.4f);
        Assert.NotEqual(start, particle.text.Position);
        // The particle turns transparent before its node goes, so fade and removal are checked
        // apart.
        Host.Step(0.2f);
        Assert.Equal(0f, particle.text.Get<Varnelo.Platform.Ui.Image>()!.Color.A, 2);
        Host.Step(1.0f);
        Assert.True(particle.Node.IsDestroyed);
    }
}
