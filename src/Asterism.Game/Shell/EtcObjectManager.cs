namespace Asterism.Game;

/// <summary>The scene's shelf of shared effects. Its users keep an index into a list; below 0 means no effect.</summary>
public sealed class EtcObjectManager : Component
{
    public static EtcObjectManager instanceEtcObjectManager;

    public Template[] effectHit, effectExplosion, effectGlow, pointMark;
    public Template effectHitBomb, effectExplosionEditable, effectGetGem;

    public static void Explode(int explosionNo, Vector3 position) => Explode(explosionNo, position, Quaternion.Identity);

    public static void Explode(int explosionNo, Vector3 position, Quaternion rotation)
    {
        if (explosionNo >= 0) instanceEtcObjectManager.effectExplosion[explosionNo].Copy(position, rotation);
    }

    protected override void OnCreate() => this.ClaimRole(ref instanceEtcObjectManager);
}
