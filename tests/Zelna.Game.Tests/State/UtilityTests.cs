using Zelna.Engine;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State;

public sealed class UtilityTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // Unlock keys of the character table; each is stored plain and scrambled.
    static readonly string[] CharacterKeys =
    [
        "SkinAUnlocked", "SkinBUnlocked", "SkinCUnlocked", "SkinDUnlocked", "SkinEUnlocked", "SkinAstrozelnaUnlocked",
        "SkinFUnlocked", "SkinGUnlocked", "SkinSuperheroUnlocked", "SkinHUnlocked", "SkinGirlUnlocked", "SkinNinjaUnlocked",
        "SkinBarbarianUnlocked", "SkinCaptainCuddlesUnlocked", "SkinArabPrinceUnlocked", "SkinSnowmanUnlocked",
        "SkinGingerbreadManUnlocked", "SkinCupidUnlocked", "SkinEasterBunnyUnlocked", "SkinFootballerUnlocked",
        "SkinAlienUnlocked", "SkinJudoUnlocked", "SkinHotDogUnlocked", "SkinGoKarterUnlocked", "SkinSkeletonUnlocked",
        "SkinCricketUnlocked", "SkinSlumboyUnlocked", "SkinSantaUnlocked", "SkinRussianGirlUnlocked", "SkinHeartUnlocked",
        "SkinMexicanUnlocked", "SkinGuardUnlocked", "SkinBrazilianGirlUnlocked", "SkinRollerskaterUnlocked",
        "SkinCarpetManUnlocked", "SkinKangorooUnlocked", "SkinGolemUnlocked", "SkinBearUnlocked",
    ];

    static IEnumerable<string> ScrambledSources() =>
        new[] { "ShowingNewMissionTag", "ShowingNewDailyMissionTag", "GemValue", "CurrentMissionIndex" }
            .Concat(CharacterKeys)
            .Concat(Enumerable.Range(1, 131).Select(n => "Mission " + n).Append("Mission 42B").SelectMany(stem => new[] { "M" + stem, "M" + stem + "Claimable" }));

    [Fact]
    public void Every_scrambled_key_in_use_is_unclamped_and_distinct_from_every_other_key()
    {
        var sources = ScrambledSources().ToList();
        foreach (var source in sources)
        {
            for (int i = 0; i < source.Length; i++)
                Assert.False(QMUtility.WouldClamp(source[i], i), $"'{source}' position {i} would be clamped");
        }

        var scrambled = sources.Select(QMUtility.ScrambleStringFlip).ToList();
        var plain = QMSaveRegistry.Keys.Concat(CharacterKeys).Where(k => !scrambled.Contains(k)).ToList();
        Assert.Equal(scrambled.Count, scrambled.Distinct(StringComparer.Ordinal).Count());
        Assert.Empty(scrambled.Intersect(plain, StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("GemValue", "hoYhGmau")] // stored keys depend on these exact characters
    [InlineData("abcd", "geac")]
    [InlineData("Q", "Q")]
    [InlineData("", "")]
    public void The_scrambler_fronts_raised_odd_characters_in_reverse(string input, string expected)
    {
        Assert.Equal(expected, QMUtility.ScrambleStringFlip(input));
        Assert.Equal(input.Length, QMUtility.ScrambleStringFlip(input).Length);
    }

    [Theory]
    [InlineData(1, 5, 7, 0, "1d 05h")]
    [InlineData(0, 3, 7, 9, "03h 07m")]
    [InlineData(0, 0, 4, 9, "04m09s")]
    [InlineData(0, 0, 0, 59, "00m59s")]
    [InlineData(12, 23, 59, 59, "12d 23h")]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(0, 0, 0, -5, "")]
    public void Countdown_texts(int days, int hours, int minutes, int seconds, string expected) =>
        Assert.Equal(expected, QMUtility.FormattedStringFromTimespan(new TimeSpan(days, hours, minutes, seconds)));

    [Theory]
    [InlineData(60, 25, 50)]
    [InlineData(25, 25, 25)]
    [InlineData(24, 25, 0)]
    [InlineData(0, 25, 0)]
    [InlineData(99.9f, 25, 75)]
    [InlineData(1000, 100, 1000)]
    public void Rounding_down_to_a_multiple(float value, int target, int expected) =>
        Assert.Equal(expected, QMUtility.RoundToNumber(value, target));

    [Fact]
    public void Rounding_needs_a_positive_target() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => QMUtility.RoundToNumber(10, 0));

    [Theory]
    [InlineData("2026-03-11 10:00", DayOfWeek.Monday, "08:30", "2026-03-16 08:30")]   // Wednesday: next week's Monday
    [InlineData("2026-03-09 08:00", DayOfWeek.Monday, "08:30", "2026-03-09 08:30")]   // Monday before the time: today
    [InlineData("2026-03-09 08:30", DayOfWeek.Monday, "08:30", "2026-03-09 08:30")]   // exactly then: not earlier
    [InlineData("2026-03-09 09:00", DayOfWeek.Monday, "08:30", "2026-03-16 08:30")]
    [InlineData("2026-03-14 12:00", DayOfWeek.Sunday, "18:00", "2026-03-15 18:00")]   // Saturday to the next Sunday
    [InlineData("2026-03-08 19:00", DayOfWeek.Saturday, "18:00", "2026-03-14 18:00")] // Sunday to the same week's Saturday
    public void The_next_occurrence_of_a_weekday(string from, DayOfWeek weekday, string timeOfDay, string expected)
    {
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        var result = QMUtility.GetNextOccurringDay(DateTime.Parse(from, inv), weekday, TimeSpan.Parse(timeOfDay, inv));
        Assert.Equal(DateTime.Parse(expected, inv), result);
    }

    [Fact]
    public void A_random_element_uses_the_engine_chance()
    {
        game.Runtime.Random.Script(0, 0.99);
        string[] items = ["a", "b", "c"];
        Assert.Equal("a", QMUtility.RandomFromArray(items));
        Assert.Equal("c", QMUtility.RandomFromArray(items));
        Assert.Throws<ArgumentException>(() => QMUtility.RandomFromArray(Array.Empty<string>()));
    }

    [Fact]
    public void The_digit_lookup_and_the_debug_log()
    {
        Assert.Equal(60, QMUtility.TimeStringDigitLookup.Length);
        Assert.Equal("07", QMUtility.TimeStringDigitLookup[7]);

        var written = new List<string>();
        game.Runtime.LogWritten += e => written.Add(e.Text);
        QMDebug.Log("dropped");
        Assert.Empty(written);
        QMDebug.LogError("kept");
        Assert.Equal(["kept"], written);
        Assert.Single(game.Errors);
    }

    sealed class Row : Behaviour
    {
        public int value;
    }

    [Fact]
    public void A_duplicate_sits_beside_its_source()
    {
        var parent = new GameObject("List");
        parent.Transform.Position = new System.Numerics.Vector3(0, 5, 0);
        var row = new GameObject("Row", parent.Transform).AddComponent<Row>();
        row.value = 3;
        row.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 3);
        row.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 2);

        var copy = row.Duplicate();

        Assert.NotSame(row, copy);
        Assert.Equal(3, copy.value);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(row.Transform.Position, copy.Transform.Position);
        Assert.Equal(row.Transform.LocalScale, copy.Transform.LocalScale);
        Assert.Equal(2, parent.Transform.ChildCount);
    }

    [Fact]
    public void The_script_made_square_spans_twice_its_size_and_its_billboard_keeps_its_own_turn()
    {
        var billboard = QMUtility.CreateBillboardWithMaterial(null, 0.02f);
        var mesh = billboard.GetComponent<Engine.Rendering.MeshRenderer>()!.Mesh!;
        Assert.Equal("New_Plane_Fom_Script", billboard.Name);
        Assert.Equal("Scripted_Plane_New_Mesh", mesh.Name);
        Assert.Equal(new System.Numerics.Vector3(-0.02f, -0.02f, 0.01f), mesh.Vertices[0]);
        Assert.Equal(new System.Numerics.Vector3(0.02f, 0.02f, 0.01f), mesh.Vertices[2]);
        Assert.Equal([0, 1, 2, 0, 2, 3], mesh.Triangles);
        Assert.False(billboard.GetComponent<Zelna.Game.Run.BillboardPlane>()!.rotated);
    }
}
