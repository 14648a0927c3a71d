using Zelna.Engine.Animation;
using Zelna.Engine.Audio;
using Zelna.Engine.Rendering;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Rendering;

public class SteadyFrameTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scene_of_animators_effects_sounds_and_renderers_runs_without_allocating()
    {
        var controller = new AnimatorController().AddTrigger("Jump").AddFloat("RunMultiplier", 1f).AddBool("Missing");
        controller.AddState("Run", 0.7f, loop: true).WithSpeedParameter("RunMultiplier");
        controller.AddState("Jump", 0.4f);
        controller.AddTransition("Run", "Jump").When("Jump");
        controller.AddTransition("Jump", "Run").AtExitTime();
        var model = new GameObject("model");
        var animator = model.AddComponent<Animator>();
        animator.Controller = controller;
        model.AddComponent<MeshRenderer>().Mesh = PrimitiveMeshes.Capsule;
        var effect = model.AddComponent<ParticleSystem>();
        effect.EmissionRate = 120;
        effect.StartLifetime = new FloatRange(0.2f, 0.5f);
        var music = model.AddComponent<AudioSource>();
        music.Clip = new ClipSynth(0.5f).Tone(0, 0.5f, 220f).Build("loop");
        music.Loop = true;
        music.Play();
        new GameObject("camera").AddComponent<Camera>();

        void Frame(int i)
        {
            animator.SetFloat("RunMultiplier", 1f + i % 3);
            animator.SetFloat("Unknown", 1f); // missed names warn once, then cost nothing
            if (i % 50 == 0) animator.SetTrigger("Jump");
            engine.StepFrame();
        }

        for (int i = 0; i < 120; i++) Frame(i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) Frame(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(music.IsPlaying);
        Assert.True(effect.ParticleCount > 0);
    }
}
