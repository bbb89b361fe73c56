/*
 * Checks SkillManager's damage sums and card deals by calling it directly, with no mission played.
 * xUnit creates the class anew for each test case, so no equipped card carries over from one row
 * to the next. Take equips the cards, and the assertions then read the calculated damage.
 */
namespace Rookfall.Tests;

public sealed class SkillTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// One card is made for each skill type except the enum's first value, which Skip(1) leaves
    /// out.
    /// </summary>
    private readonly SkillManager skills = new() { allSkills = [.. Enum.GetValues<SkillType>().Skip(1).Select(Card)] };

    /// <summary>
    /// Base damage is 100. Three pistol cards add 9 but nine add only 13, so growth is not linear.
    /// The health rows sit on both sides of each limit: 95 is boosted and 94 is not, 25 is boosted
    /// and 26 is not.
    /// </summary>
    [Theory]
    [InlineData(SkillType.DamageBoostPistol, 3, WeaponType.Pistol, false, 50, 109)]
    [InlineData(SkillType.DamageBoostPistol, 9, WeaponType.Pistol, false, 50, 113)]
    [InlineData(SkillType.DamageBoostPistol, 3, WeaponType.Sniper, false, 50, 100)]
    [InlineData(SkillType.DamageBoostHeadshot, 1, WeaponType.Sniper, true, 50, 105)]
    [InlineData(SkillType.DamageBoostHeadshot, 1, WeaponType.Sniper, false, 50, 100)]
    [InlineData(SkillType.DamageBoostMaxHealth, 1, WeaponType.Pistol, false, 95, 105)]
    [InlineData(SkillType.DamageBoostMaxHealth, 1, WeaponType.Pistol, false, 94, 100)]
    [InlineData(SkillType.DamageBoostLowHealth, 1, WeaponType.Pistol, false, 25, 105)]
    [InlineData(SkillType.DamageBoostLowHealth, 1, WeaponType.Pistol, false, 26, 100)]
    public void A_boost_grows_with_each_card_and_applies_where_it_says(
        SkillType type, int cards, WeaponType gun, bool isHead, int health, float damage)
    {
        Take(type, cards);

        Assert.Equal(damage, skills.CalculateDamageToEnemy(100, new(gun, isHead, health)).Damage, precision: 3);
        // Repeated cards of one type share a single entry.
        Assert.Single(skills.equippedSkills);
    }

    [Fact]
    public void Crit_chances_add_up_and_resistance_softens_hits()
    {
        Take(SkillType.CritChanceSniper, 1);
        Take(SkillType.CritChanceHeadshot, 5);
        Take(SkillType.DamageResistance, 3);

        // Crits are random, so a range is accepted. The pistol body shot matches neither card and
        // must give exactly 0.
        Assert.InRange(DoubledInAThousand(new(WeaponType.Sniper, isHeadshot: true, 50)), 150, 210);
        Assert.Equal(0, DoubledInAThousand(new(WeaponType.Pistol, isHeadshot: false, 50)));
        Assert.Equal(9.1f, skills.CalculateDamageToPlayer(10), precision: 3);
    }

    [Fact]
    public void Every_deal_has_three_different_cards()
    {
        var dealt = new HashSet<SurvivalModeSkillSO>();
        for (int i = 0; i < 50; i++)
        {
            skills.SelectRandomSkills(out var first, out var second, out var third);
            Assert.Distinct([first, second, third]);
            // Only the third card is collected, so fifty deals must bring each card into the last
            // place at least once.
            dealt.Add(third);
        }

        Assert.Equal(skills.allSkills.Length, dealt.Count);
    }

    public void Dispose() => game.Dispose();

    private static SurvivalModeSkillSO Card(SkillType type) => new() { skillType = type };

    private void Take(SkillType type, int cards)
    {
        for (int i = 0; i < cards; i++)
            skills.EquipSkill(Card(type));
    }

    /// <summary>
    /// Counts only an exact doubling of 10 flagged as a crit, so equipping a damage boost as well
    /// would upset the count.
    /// </summary>
    private int DoubledInAThousand(DamageContext shot) =>
        Enumerable.Range(0, 1000).Count(_ => skills.CalculateDamageToEnemy(10, shot) == (20, true));
}
