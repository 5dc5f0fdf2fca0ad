using Thawstead.Engine.Composition;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Composition;

/// <summary>Binds the updater of all trigger assets.</summary>
public sealed class GameTriggersInstaller(GameTrigger[] triggers) : IInstaller
{
    // Eager and first, so that every trigger is restored before anything reads one.
    public void InstallBindings(Bindings bindings) =>
        bindings.Single<GameTriggersUpdater>().AsInterfaces().WithArguments([triggers]).Eager();
}
