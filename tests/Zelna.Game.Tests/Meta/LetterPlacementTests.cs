using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Pickups;
using Zelna.Game.Meta;
using Zelna.Game.Run;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.Tests.Run.Track;

namespace Zelna.Game.Tests.Meta;

public sealed class LetterPlacementTests : IDisposable
{
    readonly CellContentsWorld world = new();
    readonly DailyTaskManager daily;

    public LetterPlacementTests()
    {
        daily = LetterArt.Fill(new GameObject("DailyTask").AddComponent<DailyTaskManager>());
        DailyTaskManager.Initialise();
        DailyTaskManager.currentWord.Value = "cars";
        // No token is due, so a pick-up roll that lands is the letter or an upgrade.
        GameData.mysteryTokenDistance = 100000;
        world.Cells.Pickups.lastCollectableTime = Time.GameTime;
    }

    public void Dispose() => world.Dispose();

    /// <summary>A pick-up roll that lands; <paramref name="draws"/> follow it (the upgrade roll, when no letter is placed).</summary>
    PowerUpObject? Place(stCell cell, params double[] draws)
    {
        world.Draws([1.0, .. draws]);
        world.Cells.CreatePowerup(cell);
        return cell.powerUp;
    }

    Texture2D? Picture(PowerUpObject pickup) => pickup.mesh!.GetComponent<MeshRenderer>()!.Material!.Texture;

    Texture2D LetterPicture(char c) => daily.letterTextures[c - 'a']!;

    [Fact]
    public void The_next_letter_lies_on_the_street_showing_itself_and_a_second_waits_until_the_first_has_gone()
    {
        var live = world.Track.Live;
        var letter = Place(live[0])!;
        Assert.NotNull(letter);

        Assert.Equal(PowerUpType.DailyTaskLetter, letter.type);
        Assert.Same(DailyTaskManager.letterObject, letter.mesh);
        Assert.Same(letter.mesh, live[0].powerups[0].mesh);
        Assert.Equal(new Vector3(DailyTaskManager.LetterScale), letter.mesh!.Transform.LocalScale);
        Assert.Same(LetterPicture('c'), Picture(letter));
        Assert.Equal(1, daily.letterSpawned);
        Assert.Equal(PowerUpType.Magnet, Place(world.Cell(), 0.3)?.type);

        // She takes it, runs on, and its cell leaves the street behind her.
        var cell = live[0];
        DailyTaskManager.AwardLetter();
        cell.visited = true;
        world.Track.PlaceRunner(live[2], 0.6f);
        world.Cells.OnUpdate();
        Assert.DoesNotContain(cell, live);
        Assert.Equal(0, daily.letterSpawned);
        Assert.Null(DailyTaskManager.letterObject);

        var next = Place(world.Cell())!;
        Assert.Equal(PowerUpType.DailyTaskLetter, next.type);
        Assert.Same(LetterPicture('a'), Picture(next));
    }

    [Fact]
    public void A_character_without_a_picture_shows_the_letter_before_it()
    {
        DailyTaskManager.currentWord.Value = "c3";
        var first = Place(world.Cell())!;
        daily.KillLetter();
        DailyTaskManager.wordLetterIndex.Value = 1;

        var second = Place(world.Cell())!;

        Assert.Same(Picture(first), Picture(second));
    }

    [Fact]
    public void Once_the_word_is_done_the_street_has_other_pick_ups_until_the_next_day()
    {
        for (int i = 0; i < 4; i++) DailyTaskManager.AwardLetter();

        var pickup = Place(world.Cell(), 0.3);

        Assert.False(DailyTaskManager.spawningLetters);
        Assert.NotNull(pickup);
        Assert.NotEqual(PowerUpType.DailyTaskLetter, pickup.type);
    }

    [Fact]
    public void Every_letter_has_a_picture_of_its_own()
    {
        Assert.Equal(26, daily.letterTextures.Distinct().Count());
        Assert.Equal(26, daily.letterToTextureDictionary.Count);
        Assert.All(daily.letterTextures, t => Assert.True(t!.Pixels.Distinct().Count() > 8, $"{t.Name} is blank"));
        Assert.Equal(26, daily.letterTextures.Select(t => Convert.ToHexString(t!.Pixels)).Distinct().Count());
    }
}
