namespace Quillfen.Content;

/// <summary>What the hero, the monsters and the townspeople have alike: a shape to be found by, and a way to take a hit.</summary>
static class Physique
{
    private const float FlashTime = 0.09f;

    private static readonly Curve SpringUp = Curve.Through((0, 0), (0.6f, 1), (1, 0.85f));

    extension(SceneObject character)
    {
        /// <summary>On the character's own object, where hitters and zones look for it.</summary>
        public CollisionCapsule AddTrunk(float radius, float height, Layers layer)
        {
            height = MathF.Max(height, 2 * radius);
            return character.Add(
                new CollisionCapsule
                {
                    Radius = radius,
                    Height = height,
                    Center = Vector3.UnitY * height / 2,
                    Layer = layer,
                }
            );
        }

        /// <summary>It springs up to its model's size out of a puff of dust.</summary>
        public void AddSpringingUp(CharacterModel model, float radius)
        {
            float peak = model.Owner.LocalScale.X / SpringUp.At(1);
            var growth = Animations.Scale(model.Owner, 0, peak, new(0.35f, SpringUp));
            character.Add(new Arrival { Sparks = character.Adopt(Sparks.Dust(radius)), Growth = growth });
        }

        /// <summary>A wince, a flash of a coat and a few sparks.</summary>
        /// <param name="spared">A part of the model that keeps its own material.</param>
        public DamagedEffects AddHitEffects(CharacterModel model, Material coat, Color sparks, MeshView? spared = null)
        {
            character.Add(new Flincher { Animator = model.Animator });
            var flash = new PercentageBasedCompositeRendererMaterialColorSetter
            {
                _materialToUse = coat,
                _renderers = [.. model.Owner.AllBelow<MeshView>().Where(part => part != spared)],
                _duration = FlashTime,
            };
            return character.Add(
                new DamagedEffects
                {
                    _particles = character.Adopt(Sparks.Hit(sparks, size: 0.75f), Vector3.UnitY * model.Height * 0.6f),
                    _colorSetter = character.Add(flash),
                }
            );
        }
    }
}
