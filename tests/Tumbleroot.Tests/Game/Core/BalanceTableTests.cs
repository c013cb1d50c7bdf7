/*
 * Follows balance numbers from sheet text to the parameters of units. CsvConverter turns a sheet
 * into keys of the form Row_Column, TableLoader merges the sheets into one table, and units read
 * their values from it by name. Tests that use the table run inside a TestScene or TestGame, while
 * the converter and the key runs are tested on their own.
 */
using System.Globalization;

namespace Tumbleroot.Tests.Game.Core;

public sealed class BalanceTableTests
{
    /// <summary>
    /// In order, the cases show: the plain form; four kinds of row break, one of them a written-out
    /// backslash and n; a cell beyond the header dropped and a missing one giving no key; text and
    /// empty cells skipped, so that the first number wins over the later 9; and parentheses read as
    /// minus, with spaces and exponents accepted.
    /// </summary>
    [Theory]
    [InlineData("Item,Cost,Size\nSword,12.5,3", "Sword_Cost=12.5 Sword_Size=3")]
    [InlineData("Item,Cost\r\nA,1\rB,2\n\rC,3\\nD,4", "A_Cost=1 B_Cost=2 C_Cost=3 D_Cost=4")]
    [InlineData("Item,Cost,Size\nA,1,2,3\nB,4", "A_Cost=1 A_Size=2 B_Cost=4")]
    [InlineData("Item,Cost,Size\nA,many,\nA,7,8\nA,9,9", "A_Cost=7 A_Size=8")]
    [InlineData("Item,Cost,Size\nA,(5), 1e2 ", "A_Cost=-5 A_Size=100")]
    public void A_sheet_gives_a_key_for_each_number_in_any_language(string sheet, string expected)
    {
        // In German the point groups digits, so parsing by the current culture would read 12.5 as
        // 125.
        using var language = new Language("de-DE");

        CsvConverter.Convert(sheet, out var values);

        Assert.Equal(expected, string.Join(' ', values.Select(entry =>
            string.Create(CultureInfo.InvariantCulture, $"{entry.Key}={entry.Value}"))));
    }

    [Fact]
    public void Sheets_merge_with_the_first_value_winning_and_missing_keys_count_as_zero()
    {
        var resources = new PackagedResources()
            .With(GlobalTableData.ResourcePath, () => new GlobalTableData
            {
                sheetConfiguration = { sheetIds = ["One", "Lost", "Two"] },
            })
            .With("One", () => "Unit,Health\nRat,5")
            .With("Two", () => "Unit,Health,Damage\nRat,9,2");
        using var game = new TestScene(new SceneDefinition("Empty", _ => { }), resources);
        // Before loading, a lookup gives 0 and logs an error instead of throwing.
        Assert.Equal(0f, TableLoader.GetValue("Rat_Health"));
        game.ExpectError("Dictionary is empty, can't get 'Rat_Health'");

        var reading = TableLoader.UpdateDataFromDisk();
        game.RunUntil(() => reading.IsCompleted);

        string[] keys = ["Rat_Health", "Rat_Damage", "Cat_Health"];
        // Rat_Health stays 5 from the first sheet although the second says 9. Cat_Health is in
        // neither and gives 0.
        Assert.Equal([5f, 2f, 0f], Array.ConvertAll(keys, TableLoader.GetValue));
        game.ExpectError("Can't find parameter keyword 'Cat_Health'");
        Assert.Contains(game.Machine.Lines, line => line.Contains("Page Lost not found") && line.EndsWith("Set 2 elements"));
    }

    /// <summary>
    /// The last number is excluded, so 1 to 3 reads Step1 and Step2. Whole numbers are cut toward
    /// zero: -2.7 gives -2, not -3. Equal or reversed bounds give an empty list.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "1.5 -2.7", "1 -2")]
    [InlineData(2, 2, "", "")]
    [InlineData(3, 1, "", "")]
    public void A_numbered_run_of_keys_reads_from_its_first_number_up_to_but_not_including_its_last(
        int from, int to, string values, string wholes)
    {
        var table = new GlobalTableData { parameters = { ["Step1"] = 1.5f, ["Step2"] = -2.7f, ["Step3"] = 9f } };

        Assert.Equal(values, string.Join(' ', table.GetValueList("Step", from, to).Select(value => value.ToString(CultureInfo.InvariantCulture))));
        Assert.Equal(wholes, string.Join(' ', table.GetValueListInt("Step", from, to)));
    }

    [Fact]
    public void Parameters_from_the_table_turn_percentages_into_fractions()
    {
        using var game = TestGame.InArena();

        var parameters = new UnitParametersFromTable { unitNameKey = "Skeleton" }.GetParameters();

        Assert.Equal(TableLoader.GetValue("Skeleton_Health"), parameters.GetValueReference(UnitParameterType.maxHealth));
        Assert.Equal(TableLoader.GetValue("Skeleton_HighCritChance") / 100f, parameters.highCriticalDamageChance);
        // Not each parameter type can be looked up this way; this one throws.
        Assert.Throws<ArgumentOutOfRangeException>("type", () => parameters.GetValueReference(UnitParameterType.knockBackChance));
    }

    [Fact]
    public void A_spawned_units_chances_and_bonuses_are_percentages_in_the_sheet_but_its_knock_back_chance_is_not()
    {
        using var game = TestGame.InArena();
        string[] columns = ["HighCritChance", "DefaultCrit", "HighCrit", "KnockBackChance"];
        // The table must be changed before the unit is placed, since its parameters are filled in
        // when it spawns. 25 becomes 0.25, but the knock-back chance of 0.3 stays as it is.
        foreach (var (column, percent) in columns.Zip([25f, 10f, 50f, 0.3f]))
            TableLoader.GetData().parameters[$"Skeleton_{column}"] = percent;

        var parameters = game.Place(Enemies.Skeleton, 0f, 6f).Parameters;

        Assert.Equal(
            (0.25f, 0.1f, 0.5f, 0.3f),
            (parameters.criticalChance, parameters.defaultDamageModificator, parameters.criticalDamageModificator, parameters.knockBackChance));
    }
}
