using Thawstead.Game.Services.Developer;

namespace Thawstead.Content.Screens;

/// <summary>The developers' controls, which only a development launch holds.</summary>
public static class CheatsScreen
{
    public static Node Keyboard() => new Node("Keyboard cheats").With(new CheatsService());
}
