/*
 * Checks the names that NBResourcesPathHelper builds for pictures and sounds, and when NBAtlas
 * resizes an image. The names depend on the saved stars and on the table rows given to
 * TestGame.Start, so the game must be started before a character is made.
 */
namespace Brackenvole.Tests.App;

/// <summary>The names under which pictures are looked up.</summary>
public sealed class AssetNameTests
{
    /// <summary>
    /// Hero 5 has two stars in the save, hence hero5-2, while its sound leaves the stars out.
    /// Monster 203 is a boss that looks like hero 3 with three stars. Hero 10001 looks like enemy 1
    /// but does not take over the growl from that monster's row.
    /// </summary>
    [Theory]
    [InlineData(true, 5, "hero5-2_d3", "hero5_a")]
    [InlineData(false, 1, "enemy1_d3", "growl")]
    [InlineData(false, 203, "hero3-3_d3", "hero3_a")]
    [InlineData(true, 10001, "enemy1_d3", "enemy1_a")]
    public void Names_follow_the_look_that_a_character_wears(bool isHero, int type, string frame, string attackSound)
    {
        using var game = TestGame.Start(
            new Save().WithHero(5, stars: 2), Row.Hero(5, stars: 2), Row.Hero(3, stars: 3),
            Row.Monster(1).With("attackSoundName", "growl"), Row.Monster(203).With("isBoss", true).With("replaceId", 12));

        var character = new NBCharacter(isHero ? NBCharacterType.Hero : NBCharacterType.Enemy, type);

        Assert.Equal(frame, NBResourcesPathHelper.GetCharacterAtlasElementName(character, 3, CharacterDirection.Down, true));
        Assert.Equal(attackSound, NBResourcesPathHelper.GetAttackSoundName(character));
        Assert.Equal("hero3-3_d", NBResourcesPathHelper.GetMonAniPrefix(10203, 3, "_d"));
    }

    [Fact]
    public void An_image_is_resized_only_when_its_picture_changes()
    {
        using var game = TestGame.Start(() => new Entity("atlases").Add<NBAtlas>());
        var (image, stretched) = (new Entity("image").Add<Image>(), new Vector2(7, 7));
        Vector2 SizeAfter(int atlas, string sprite)
        {
            // The odd size of 7 by 7 is a marker: if it survives the call, the image was not
            // resized. The same sprite again leaves it alone, and so does an atlas number one past
            // the last.
            image.Size = stretched;
            NBAtlas.instance.SetAltasSprite(image, atlas, sprite);
            return image.Size;
        }

        Assert.NotEqual(stretched, SizeAfter(NBAtlas.CHARS_ATLAS, "hero1_d1"));
        Assert.Equal(stretched, SizeAfter(NBAtlas.CHARS_ATLAS, "hero1_d1"));
        Assert.Equal(stretched, SizeAfter(NBAtlas.Paths.Length, "hero2_d1"));
    }
}
