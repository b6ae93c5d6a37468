/*
 * Checks how an opened board lays out its tiles and how its opening plays over time. Each test
 * calls Open, inherited from PlayFixture, and reads the Playing it returns; the timed tests then
 * step on and look again. block_list, block_position and number_list share one index, counted row
 * by row from 0, while blocks is indexed by column and row.
 */
using System.Numerics;
using Varnelo.Play;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Play;

public class BoardLayoutTests : PlayFixture
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Tiles_are_laid_out_row_by_row_centred_on_the_box_and_numbered_from_one(int side)
    {
        var playing = Open(side: side);
        // Whole-number division: 870 / 4 gives 217 and 870 / 7 gives 124, so a row can fall a
        // little short of 870 units.
        float d = 870 / side;
        Assert.Equal(side * side, playing.block_list.Count);
        for (int k = 0; k < side * side; k++)
        {
            int j = k % side, i = k / side;
            var block = playing.block_list[k].Get<Block>()!;
            Assert.Equal(new Coord(j, i), block.startingCoord);
            Assert.Same(block, playing.blocks[j, i]);
            Assert.Equal(new Vector2(d, d), playing.block_list[k].Size);
            // The outer tiles' centres lie half a tile times side - 1 from the middle. For side 4,
            // tile 0 is at X = -325.5 and Y = 325.5 + 0.1; Y falls as the row number grows.
            var home = new Vector2(j * d - d * 0.5f * (side - 1), d * 0.5f * (side - 1) - i * d + 0.1f);
            Assert.Equal(home, playing.block_position[k]);
            Assert.Equal((k + 1).ToString(), playing.number_list[k].Get<Text>()!.Value);
        }
        Assert.Equal(d * d + 0.1f, playing.Able_sqrValue, 2);
    }

    [Fact]
    public void Four_by_four_tiles_are_217_units_with_the_top_left_at_its_documented_place()
    {
        var playing = Open(side: 4);
        Assert.Equal(new Vector2(-325.5f, 325.6f), playing.block_position[0]);
        Assert.Equal(new Vector2(217, 217), playing.block_list[0].Size);
    }

    [Fact]
    public void Three_by_three_shows_six_on_the_last_tile_of_the_middle_row()
    {
        var playing = Open(side: 3);
        // Column 2 of row 1 is index 1 * 3 + 2 = 5, numbered 6.
        Assert.Equal("6", playing.blocks[2, 1].Node.Find("Number")!.Get<Text>()!.Value);
    }

    [Fact]
    public void Tiles_fly_out_one_after_another_and_settle_at_home_with_the_numbers_still_hidden()
    {
        var playing = Open(side: 4);
        Host.Step(0.3f);
        Assert.True(playing.block_list[0].LocalScale.X > 0.5f);
        // The last tile has not begun to grow while the first is past half size, which shows that
        // they start in turn.
        Assert.Equal(0f, playing.block_list[15].LocalScale.X);
        Host.Step(1.0f);
        for (int k = 0; k < 16; k++)
        {
            // The hidden tile vanishes within this span, so it is not at full size like the rest.
            if (k == playing.empty_num) continue;
            Assert.Equal(Vector2.One, playing.block_list[k].LocalScale);
            Assert.Equal(playing.block_position[k], playing.block_list[k].LocalPosition);
            Assert.Equal(Vector2.Zero, playing.number_list[k].LocalScale);
        }
    }

    [Fact]
    public void The_empty_tile_vanishes_with_its_sound_and_the_shuffle_starts_half_a_second_later()
    {
        var playing = Open(side: 4, empty: 5);
        var emptyTile = playing.block_list[5];
        Assert.Equal(emptyTile.Parent!.ChildCount - 1, emptyTile.SiblingIndex);

        var heard = Listen(2.1f);
        var vanish = Assert.Single(heard, h => h.Clip == "sound/game/5");
        Assert.InRange(vanish.Time, 1.2f, 1.24f);
        Assert.Equal(Vector2.Zero, emptyTile.LocalScale);
        Assert.True(emptyTile.Get<Shadow>()!.Enabled);
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);

        // Still Solved after 2.1 s and Shuffling by 2.25 s: the two checks pin the start between
        // those times.
        Host.Step(0.15f);
        Assert.Equal(Playing.PuzzleState.Shuffling, playing.state);
    }

    [Fact]
    public void The_title_is_set_and_hidden_and_the_key_count_is_shown()
    {
        Info.Save_Key_Total(7);
        var playing = Open(theme: 1, puzzle: 2);
        Assert.Equal("[ " + Info.Game_Puzzle_Title[1][2] + " ]", playing.UI_painting_title.Value);
        Assert.False(playing.UI_painting_title.Node.ActiveSelf);
        Assert.Equal("7", playing.UI_key_total.Value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(7, 2)]
    public void The_difficulty_band_follows_the_museum(int theme, int band)
    {
        // The cases agree with theme / 3 in whole numbers: 2 gives 0, 5 gives 1 and 7 gives 2.
        Assert.Equal(band, Open(theme: theme).ThemeLevel);
    }
}
