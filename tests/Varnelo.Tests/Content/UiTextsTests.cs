/*
 * Checks that UiTexts.For chooses among the Chinese, Korean and English tables by system language,
 * and that each table is complete. The completeness tests run once per language code, which Table
 * turns into a language that selects that table.
 */
using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Tests.Content;

public class UiTextsTests
{
    /// <summary>
    /// All three Chinese values lead to the same table, and languages without a table of their own,
    /// including Unknown, fall back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "设置")]
    [InlineData(SystemLanguage.ChineseTraditional, "设置")]
    [InlineData(SystemLanguage.Chinese, "设置")]
    [InlineData(SystemLanguage.Korean, "설정")]
    [InlineData(SystemLanguage.English, "Settings")]
    [InlineData(SystemLanguage.Japanese, "Settings")]
    [InlineData(SystemLanguage.Unknown, "Settings")]
    public void The_system_language_picks_the_interface_texts(SystemLanguage language, string settings) =>
        Assert.Equal(settings, UiTexts.For(language).SettingsTitle);

    public static TheoryData<string> Languages => new() { "zh", "en", "ko" };

    static UiTexts Table(string code) => UiTexts.For(code switch
    {
        "zh" => SystemLanguage.ChineseSimplified,
        "ko" => SystemLanguage.Korean,
        _ => SystemLanguage.English,
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_table_names_each_achievement_once(string code)
    {
        var names = Table(code).AchievementNames;
        // A new achievement key needs a name in each of the three tables, or the counts differ
        // here.
        Assert.Equal(StoredKeys.Achievements.Count, names.Length);
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_a_table_is_filled(string code)
    {
        var table = Table(code);
        // Reflection picks up each public string property, so a text added later is checked
        // without a change here. Texts built from a number are methods and are missed by this, so
        // the lines below call them and look for the number.
        var texts = typeof(UiTexts).GetProperties().Where(p => p.PropertyType == typeof(string)).Select(p => (p.Name, Text: (string)p.GetValue(table)!));
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t.Text), t.Name));
        Assert.Contains("7", table.KeysGiven(7));
        Assert.Contains("12", table.RankPosition(12));
        Assert.Contains("65", table.Loading(65));
    }
}
