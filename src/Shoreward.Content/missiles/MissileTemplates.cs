/*
 * Registers one template per missile in the catalog, under "missiles/" and its name. Pooled
 * supplies what they share, a Poolable and a mesh renderer, then runs a callback for the rest.
 * Missile is a Pooled whose callback adds a body, a collider and a projectile of the given type;
 * the mine adds its behaviour alone.
 */
namespace Shoreward.Content;

/// <summary>The pooled templates of everything that is shot, thrown or laid. Their models are in missiles.model.</summary>
internal static class MissileTemplates
{
    public static void Register(AssetCatalog catalog, ModelLibrary models)
    {
        Missile<Arrow>("arrow", radius: 0.12f);
        Missile<Torch>("torch", radius: 0.3f, trail: "effects/TorchTrail");
        Missile<Axe>("axe", radius: 0.3f);
        Missile<Axe>("great-axe", radius: 0.45f);
        Missile<Rock>("rock", radius: 0.5f);
        Missile<Spear>("spear", radius: 0.2f);
        Missile<Spear>("javelin", radius: 0.15f);
        Missile<Bomb>("bomb", radius: 0.3f);
        Pooled("mine", root => root.Add<Mine>());

        void Missile<T>(string name, float radius, string? trail = null)
            where T : Projectile, new() =>
            Pooled(
                name,
                root =>
                {
                    // Body and collider are made first because the projectile receives both in its
                    // initialiser. The collider starts disabled.
                    var body = root.Add(new RigidBody { IsKinematic = true });
                    var collider = root.Add(
                        new BallCollider
                        {
                            Radius = radius,
                            IsTrigger = true,
                            Enabled = false,
                        }
                    );
                    root.Add(new T { _rigidbody = body, _collider = collider });
                    // Looked up inside the callback, so the trail has to be in the catalog only
                    // when that runs.
                    if (trail is not null)
                        catalog.Get<Template>(trail).Create(root.Transform);
                }
            );

        void Pooled(string name, Action<SceneObject> addBehaviour)
        {
            // The model is built when a first root needs it, then shared by later ones of that
            // name. "axe" and "great-axe" each have their own.
            var mesh = new Lazy<Mesh>(() => models.Prop($"missile-{name}"));
            catalog.AddTemplate(
                $"missiles/{name}",
                root =>
                {
                    root.Add<Poolable>();
                    root.Add(new MeshRenderer { Mesh = mesh.Value });
                    addBehaviour(root);
                }
            );
        }
    }
}
