/*
 * Controls the draw order of particles through the render queues of their materials. OnCreate
 * copies the materials and records their queues, OnEnable and OnStart apply the configured ones,
 * and OnUpdate follows the widget, if one is set. OnDestroy puts the recorded queues back.
 */
using Brackenvole.Engine.Widgets.Particles;

namespace Brackenvole.App.Extras.Effects;

/// <summary>Gives an effect's particles materials of their own, and keeps them just above or below a widget.</summary>
sealed class ParticleRenderQSetter : Component
{
    /// <summary>
    /// Runs parallel to m_oldRender: both are filled in the order of Emitters, one entry per
    /// emitter.
    /// </summary>
    readonly List<Material> materials = [];
    readonly List<int> m_oldRender = [];

    public ParticleEmitter?[] m_particleSys { get; set; } = [];

    /// <summary>The queue of each material; those beyond the list take <see cref="m_defaultRenderQ"/>.</summary>
    public int[] m_paticleRenderList { get; set; } = [];

    public int m_defaultRenderQ { get; set; }
    public Image? m_useSprite { get; set; }

    /// <summary>Wins over the sprite.</summary>
    public TextureImage? m_useTexture { get; set; }

    /// <summary>Above the widget rather than below it.</summary>
    public bool m_isGreater { get; set; }

    IEnumerable<ParticleEmitter> Emitters => m_particleSys.OfType<ParticleEmitter>().Where(emitter => emitter.Material is not null);

    protected override void OnCreate() => SaveRenderQueue();

    protected override void OnEnable() => SetRenderQ();

    protected override void OnStart() => SetRenderQ();

    protected override void OnUpdate() => ChangeRenderQ();

    protected override void OnDestroy()
    {
        // Must come before the lists are cleared, or there would be no recorded queues to restore.
        ResetRenderQueue();
        m_oldRender.Clear();
        materials.Clear();
        (m_particleSys, m_paticleRenderList, m_useSprite, m_useTexture) = ([], [], null, null);
    }

    void SaveRenderQueue()
    {
        foreach (var emitter in Emitters)
        {
            // Without a copy, a new queue would also move whatever else shares the material.
            var copy = emitter.Material = emitter.Material!.Copy();
            materials.Add(copy);
            m_oldRender.Add(copy.RenderQueue);
        }
    }

    void SetRenderQ()
    {
        for (var i = 0; i < materials.Count; i++)
        {
            materials[i].RenderQueue = i < m_paticleRenderList.Length ? m_paticleRenderList[i] : m_defaultRenderQ;
        }
    }

    void ChangeRenderQ()
    {
        if (m_useSprite is null && m_useTexture is null) return;
        // A widget queue of 3000 gives 3001 above or 2999 below.
        var queue = (m_useTexture?.RenderQueue ?? m_useSprite?.RenderQueue) + (m_isGreater ? 1 : -1) ?? m_defaultRenderQ;
        // Overwrites the configured list in place, so its separate values do not outlast the first
        // update with a widget.
        Array.Fill(m_paticleRenderList, queue);
        // m_defaultRenderQ doubles as the last queue followed, which spares rewriting the
        // materials while the widget's queue stays put.
        if (queue == m_defaultRenderQ) return;
        m_defaultRenderQ = queue;
        SetRenderQ();
    }

    void ResetRenderQueue()
    {
        // Pairs by position, so this relies on m_particleSys yielding the same emitters in the
        // same order as at creation.
        foreach (var (emitter, queue) in Emitters.Zip(m_oldRender)) emitter.Material!.RenderQueue = queue;
    }
}
