namespace Shoreward.Content;

/// <summary>Reads the clips "sounds/NAME" and "music/NAME". Recipes are checked at once; samples are made on demand.</summary>
internal static class SoundContent
{
    public static List<AudioClip> ReadAll(ContentFolder folder)
    {
        var book = new RecipeBook(ScriptBlock.ReadAll(folder, "sounds", "*.sound"));
        var scores = ScriptBlock
            .ReadAll(folder, "sounds", "*.score")
            .GroupBy(block => block.Head.File)
            .Select(file => new Score([.. file], book));

        return
        [
            .. book.Sounds.Select(sound => new AudioClip(
                $"sounds/{sound.Name}",
                () => sound.Finish.Once(sound.Recipe, new Dice(sound.Name))
            )),
            .. scores.Select(score => new AudioClip($"music/{score.Name}", score.Render)),
        ];
    }
}
