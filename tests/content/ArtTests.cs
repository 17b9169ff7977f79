using System.Reflection;

namespace Velorix.Tests;

public class ArtTests
{
    [Fact]
    public void Every_picture_draws_something() => Sandbox.Run(() =>
        Assert.DoesNotContain(Art.Names, name => Art.Get(name).ToTexture(32).Pixels.All(value => value == 0)));

    /// <summary>Any constant of the game's that names a path in a folder of the content must find an asset there.</summary>
    [Fact]
    public void Every_path_that_the_game_names_is_there() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var folders = Assets.PathsOf<object>().Where(path => path.Contains('/')).Select(FolderOf).ToHashSet();
        var named = typeof(GamePlayer).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(string) && (field.IsLiteral || field.IsInitOnly))
            .Select(field => (Name: $"{field.DeclaringType!.Name}.{field.Name}", Path: field.GetValue(null) as string ?? ""))
            .Where(constant => constant.Path.Contains('/') && !constant.Path.EndsWith('/'))
            .Where(constant => folders.Contains(FolderOf(constant.Path)))
            .ToList();

        Assert.NotEmpty(named);
        Assert.All(named, constant => Assert.True(Assets.Load<object>(constant.Path) is not null, constant.Name));

        static string FolderOf(string path) => path[..path.IndexOf('/')];
    });
}
