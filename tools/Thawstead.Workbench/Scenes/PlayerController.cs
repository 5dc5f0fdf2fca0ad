using Thawstead.Engine.Graphics;
using Thawstead.Engine.Input;
using Thawstead.Engine.Ui;

namespace Thawstead.Workbench.Scenes;

/// <summary>Turns to the pointer and fires the chosen shot at a click; W and Q step through the shots.</summary>
public sealed class PlayerController : Component, IUpdatable
{
    public Camera? Cam { get; init; }

    public float RaycastDistance { get; init; } = 100;

    public required Node SpawnPoint { get; init; }

    /// <summary>The shots to choose from; each makes a node that carries a <see cref="ProjectileController"/>.</summary>
    public List<(string Name, Func<Node> Create)> Effects { get; } = [];

    public int CurrentFX { get; private set; }

    /// <summary>Where the name of the chosen shot is shown.</summary>
    public Label? UiT { get; init; }

    public void Update()
    {
        if (Cam is not null)
        {
            var ray = Cam.ScreenRay(World.Input.PointerPosition);
            var hit = World.Physics.Cast(ray, RaycastDistance, filter: collider => !collider.Node.IsWithin(Node));
            Node.LookAt(hit?.Point ?? ray.At(RaycastDistance));
        }
        if (World.Input.WasPointerPressed && !World.Input.IsPointerOverUi)
            Fire();
        if (Effects.Count > 0 && World.Input.WasPressed(Key.W))
            CurrentFX = (CurrentFX + 1) % Effects.Count;
        if (Effects.Count > 0 && World.Input.WasPressed(Key.Q))
            CurrentFX = (CurrentFX + Effects.Count - 1) % Effects.Count;
        if (UiT is not null && Effects.Count > 0)
            UiT.Text = Effects[CurrentFX].Name;
    }

    private void Fire()
    {
        if (Effects.Count == 0)
            return;
        var shot = World.Spawn(Effects[CurrentFX].Create());
        (shot.Position, shot.Rotation) = (SpawnPoint.Position, SpawnPoint.Rotation);
        var projectile = shot.Require<ProjectileController>();
        projectile.SpawnSubFX(projectile.Muzzle, SpawnPoint);
    }
}
