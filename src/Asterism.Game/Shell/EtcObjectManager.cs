namespace Asterism.Game;

/// <summary>The scene's shelf of shared effects. Its users keep an index into a list; below 0 means no effect.</summary>
public sealed class EtcObjectManager : Component
{
    public static EtcObjectManager instanceEtcObjectManager;

    public Template[] effectHit, effectExplosion, effectGlow, pointMark;
    public Template effectHitBomb, effectExplosionEditable, effectGetGem;

    /// <summary>After a frame longer than this a death goes without its glow.</summary>
    private const float SlowFrame = 0.03f;

    public static void Explode(int explosionNo, Vector3 position) => Explode(explosionNo, position, Quaternion.Identity);

    public static void Explode(int explosionNo, Vector3 position, Quaternion rotation)
    {
        if (explosionNo >= 0) instanceEtcObjectManager.effectExplosion[explosionNo].Copy(position, rotation);
    }

    /// <summary>The pool of light under a death, left out after a slow frame so that a burst of kills does not slow the next.</summary>
    public static void Glow(int glowNo, Vector3 position)
    {
        if (glowNo >= 0 && Time.RealFrame < SlowFrame) instanceEtcObjectManager.effectGlow[glowNo].Copy(position);
    }

    protected override void OnCreate() => this.ClaimRole(ref instanceEtcObjectManager);
}
