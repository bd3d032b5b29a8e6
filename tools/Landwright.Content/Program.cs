/*
 * Builds a command line with two commands over the discovered bakers: bake runs the chosen ones
 * against a single content folder, and sheet draws one atlas into a picture file. The bakers are
 * found first because their names are the only values that the arguments accept.
 */
using System.CommandLine;
using Landwright.Content;

var bakers = Bakers.Discover();
var atlases = bakers.OfType<AtlasRecipe>().ToList();

var names = new Argument<string[]>("names") { Description = "What to bake; everything when left out." };
names.AcceptOnlyFromAmong([.. bakers.Select(baker => baker.Name)]);
var bake = new Command("bake", "Makes the files in content/, writing only those that changed.") { names };
bake.SetAction(arguments =>
{
    var wanted = arguments.GetValue(names) ?? [];
    var content = new ContentFolder(Assets.Root);
    // An empty list of names selects every baker, and the order is that of discovery, not of the
    // arguments.
    foreach (var baker in bakers.Where(baker => wanted.Length == 0 || wanted.Contains(baker.Name)))
        baker.Bake(content);
});

var atlas = new Argument<string>("atlas").AcceptOnlyFromAmong([.. atlases.Select(recipe => recipe.Name)]);
var picture = new Argument<FileInfo>("picture") { Description = "The PNG file to write." };
var only = new Option<string>("--only") { Description = "Shows only the sprites whose names contain this." };
var sheet = new Command("sheet", "Draws the sprites of an atlas side by side, with their names.") { atlas, picture, only };
sheet.SetAction(arguments =>
{
    var sprites = atlases.Single(recipe => recipe.Name == arguments.GetValue(atlas)).Sprites()
        .Where(sprite => sprite.Name.Contains(arguments.GetValue(only) ?? ""));
    // Sprites is a lazy query, so the filter runs only as Draw reads it.
    File.WriteAllBytes(arguments.GetRequiredValue(picture).FullName, ContactSheet.Draw(sprites));
});

return new RootCommand("Makes the game's pictures, sounds and levels.") { bake, sheet }.Parse(args).Invoke();
