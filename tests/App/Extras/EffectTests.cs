/*
 * Loads a small layout of particle emitters and checks sound events, draw order and the copies
 * that EffectManager shows. The constructor needs the game that the field initialiser has started,
 * because the layout is loaded below the current menu root. Tests then change components, let time
 * pass and read the materials and emitters, or the sounds that the game recorded.
 */
using Brackenvole.App.Extras.Effects;
using Brackenvole.Engine.Audio;
using Brackenvole.Engine.Widgets.Layouts;
using Brackenvole.Engine.Widgets.Particles;

namespace Brackenvole.Tests.App.Extras;

/// <summary>Particle effects and the events of their clips.</summary>
public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// The render list has one entry for two emitters with a material, so first gets 7 and second
    /// falls back to the default of 9. The bare emitter has no material and must not use up an
    /// entry.
    /// </summary>
    const string Sparks = """
        {
          "depth": 100,
          "/card": { "sprite": "card", "depth": 5 },
          "/sparks": {
            "ParticleRenderQSetter": { "m_particleSys": ["bare", "first", "second"], "m_paticleRenderList": [7], "m_defaultRenderQ": 9 },
            "/bare": { "ParticleEmitter": {} },
            "/first": { "ParticleEmitter": { "material": "" } },
            "/second": { "ParticleEmitter": { "material": "" } }
          }
        }
        """;

    readonly TestGame _game =
        TestGame.Start(new GameOptions { Scene = () => new Entity("Atlases").Add<NBAtlas>() }.WithText("Sparks", Sparks));
    readonly Entity _root;

    public EffectTests()
    {
        // Registration has to come before Load, so that the component names in the layout can be
        // found.
        Layout.Register(typeof(EffectManager).Assembly);
        _root = Layout.Load("Sparks", MenuRoot.Current.Entity);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_animation_event_plays_only_a_named_sound_and_only_on_a_channel()
    {
        var events = _root.Add<AnimationEventOpr>();
        // There is no sound channel yet, so this call must stay silent, as must the empty name and
        // the null clip after it.
        events.PlayAudio("Audio/spin");
        _root.Add<SoundChannel>();
        events.PlayAudio("");
        events.PlayAudioClip(null);
        Assert.Empty(_game.Sounds);
        events.PlayAudio("Audio/spin");
        Assert.Contains("spin", Assert.Single(_game.Sounds));
    }

    [Theory]
    [InlineData(true, 108), InlineData(false, 106)]
    public void Particles_get_their_own_materials_and_are_drawn_beside_their_widget(bool above, int queue)
    {
        var (setter, card, shared) = (_root.GetBelow<ParticleRenderQSetter>()!, _root.GetBelow<Image>()!, Emitter("first").Material!);
        (setter.m_isGreater, Emitter("second").Material) = (above, shared);
        _root.SetActive(true);
        _game.Wait(0.5);
        Assert.Equal([7, 9], Queues);

        setter.m_useSprite = card;
        _game.Draw();
        // The depth changes after a draw, so the queues must follow it: 100 for the root plus 7
        // for the card is 107, and the particles go one above or one below.
        card.Depth += 2;
        _game.Step();
        Assert.Equal([queue, queue], Queues);
        Assert.Equal((0, above), (shared.RenderQueue, _game.Draw().Batches[^1].Texture is null));

        setter.Destroy();
        _game.Step();
        Assert.Equal([0, 0], Queues);
    }

    [Fact]
    public void A_shown_effect_replaces_the_last_and_plays_once()
    {
        // The null entry in front checks that the search by name passes over gaps in the list.
        var manager = new Entity("Effects").Add(new EffectManager { m_CurrentElementList = [null, _root.Find("sparks")] });
        var place = MenuRoot.Current.Entity;
        var (first, second) = (manager.ShowParticle("sparks", place, false)!, manager.ShowParticle("sparks", place, false)!);
        _game.Wait(0.5);
        var emitter = second.Find("first")!.Get<ParticleEmitter>()!;
        Assert.True(first.IsDestroyed && emitter.Count > 0);
        _game.Wait(2);
        // The shown copy has run dry because it does not loop, while the emitter in the layout
        // still does, so the setting was changed on the copy alone.
        Assert.Equal((0, true), (emitter.Count, Emitter("first").Loops));
        Assert.False(manager.AddParticle("sparks", place)!.IsActiveItself);
        Assert.Null(manager.ShowParticle("smoke", place, false));
    }

    int[] Queues => [Emitter("first").Material!.RenderQueue, Emitter("second").Material!.RenderQueue];

    ParticleEmitter Emitter(string name) => _root.Find("sparks/" + name)!.Get<ParticleEmitter>()!;
}
