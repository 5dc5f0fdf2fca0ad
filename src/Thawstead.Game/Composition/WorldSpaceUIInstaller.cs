using Thawstead.Engine.Composition;
using Thawstead.Game.Presentation.Ads;

namespace Thawstead.Game.Composition;

/// <summary>Publishes the parts of the interface that stand in the world, on whose root it sits.</summary>
public sealed class WorldSpaceUIInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings) =>
        bindings.Ready(Node.Require<AdsCounterFactory>()).AsInterfacesAndSelf();
}
