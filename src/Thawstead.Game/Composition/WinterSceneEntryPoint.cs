using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Balancing;

namespace Thawstead.Game.Composition;

/// <summary>Starts the main scene: first the balance, and only then the container, which wakes the dormant camp.</summary>
public sealed class WinterSceneEntryPoint(Startup startup) : Component
{
    public required WinterSceneBalance Balance { get; init; }

    public required IReadOnlyList<IInstaller> Installers { get; init; }

    /// <summary>The HUD and the world-space HUD; the root of each carries its installer.</summary>
    public required IReadOnlyList<Func<Node>> HudTemplates { get; init; }

    protected override void OnCreate() => RunAsync(Node.Parent ?? Node).Forget();

    private async Task RunAsync(Node scene)
    {
        try
        {
            World.KeepsScreenAwake = true;
            await Balance.LoadBalance();

            List<IInstaller> installers = [.. Installers];
            foreach (var template in HudTemplates)
            {
                var hud = template();
                hud.Dormant = true;
                installers.Add(scene.AddChild(hud).Require<IInstaller>());
            }
            startup.Container = Container.Run(scene, installers);
        }
        catch (Exception exception)
        {
            startup.Failure = exception;
            throw;
        }
    }
}
