namespace LanternFair.Services;

/// <summary>Forwards the chosen contacts of its collider to another object, as messages.</summary>
/// <remarks>Every collider is a flat box, so the dimension only chooses the family of handlers and messages.</remarks>
public class CollisionBase : Component
{
    public enum Dimension
    {
        Velq3D,
        Velq2D,
    }

    public enum Type
    {
        None,
        コリジョン,
        トリガー,
    }

    [Flags]
    public enum CollideType
    {
        Enter = 1,
        Stay = 2,
        Exit = 4,
    }

    public Dimension 衝突検出次元 = Dimension.Velq3D;
    public Type 衝突種類 = Type.コリジョン;
    public CollideType 衝突検出 = CollideType.Enter;
    public SceneObject? 衝突送信先オブジェクト;

    public bool IsCollisionEnter => Listens(Dimension.Velq3D, Type.コリジョン, CollideType.Enter);
    public bool IsCollisionStay => Listens(Dimension.Velq3D, Type.コリジョン, CollideType.Stay);
    public bool IsCollisionExit => Listens(Dimension.Velq3D, Type.コリジョン, CollideType.Exit);
    public bool IsTriggerEnter => Listens(Dimension.Velq3D, Type.トリガー, CollideType.Enter);
    public bool IsTriggerStay => Listens(Dimension.Velq3D, Type.トリガー, CollideType.Stay);
    public bool IsTriggerExit => Listens(Dimension.Velq3D, Type.トリガー, CollideType.Exit);
    public bool IsCollisionEnter2D => Listens(Dimension.Velq2D, Type.コリジョン, CollideType.Enter);
    public bool IsCollisionStay2D => Listens(Dimension.Velq2D, Type.コリジョン, CollideType.Stay);
    public bool IsCollisionExit2D => Listens(Dimension.Velq2D, Type.コリジョン, CollideType.Exit);
    public bool IsTriggerEnter2D => Listens(Dimension.Velq2D, Type.トリガー, CollideType.Enter);
    public bool IsTriggerStay2D => Listens(Dimension.Velq2D, Type.トリガー, CollideType.Stay);
    public bool IsTriggerExit2D => Listens(Dimension.Velq2D, Type.トリガー, CollideType.Exit);

    public void DebugLog()
    {
        Log.Info($"衝突検出次元 = {衝突検出次元}");
        Log.Info($"衝突種類 = {衝突種類}");
        Log.Info($"衝突検出 = {衝突検出}");
    }

    protected sealed override void OnContact(Contact contact)
    {
        var flat = 衝突検出次元 == Dimension.Velq2D;
        if (contact.IsTrigger)
            TriggerHandler(contact.Phase, flat)(contact.Other);
        else
            CollisionHandler(contact.Phase, flat)(contact);
    }

    protected virtual void OnHitEnter(Contact contact) => Forward(IsCollisionEnter, "CollisonEnterReceiver", contact);

    protected virtual void OnHitStay(Contact contact) => Forward(IsCollisionStay, "CollisonStayReceiver", contact);

    protected virtual void OnHitExit(Contact contact) => Forward(IsCollisionExit, "CollisonExitReceiver", contact);

    protected virtual void OnOverlapEnter(Collider other) => Forward(IsTriggerEnter, "TriggerEnterReceiver", other);

    protected virtual void OnOverlapStay(Collider other) => Forward(IsTriggerStay, "TriggerStayReceiver", other);

    protected virtual void OnOverlapExit(Collider other) => Forward(IsTriggerExit, "TriggerExitReceiver", other);

    protected virtual void OnHitEnter2D(Contact contact) =>
        Forward(IsCollisionEnter2D, "CollisonEnterReceiver2D", contact);

    private void OnHitStay2D(Contact contact) => Forward(IsCollisionStay2D, "CollisonStayReceiver2D", contact);

    protected virtual void OnHitExit2D(Contact contact) =>
        Forward(IsCollisionExit2D, "CollisonExitReceiver2D", contact);

    protected virtual void OnOverlapEnter2D(Collider other) =>
        Forward(IsTriggerEnter2D, "TriggerEnterReceiver2D", other);

    protected virtual void OnOverlapStay2D(Collider other) => Forward(IsTriggerStay2D, "TriggerStayReceiver2D", other);

    protected virtual void OnOverlapExit2D(Collider other) => Forward(IsTriggerExit2D, "TriggerExitReceiver2D", other);

    private Action<Contact> CollisionHandler(ContactPhase phase, bool flat) =>
        phase switch
        {
            ContactPhase.Enter => flat ? OnHitEnter2D : OnHitEnter,
            ContactPhase.Stay => flat ? OnHitStay2D : OnHitStay,
            _ => flat ? OnHitExit2D : OnHitExit,
        };

    private Action<Collider> TriggerHandler(ContactPhase phase, bool flat) =>
        phase switch
        {
            ContactPhase.Enter => flat ? OnOverlapEnter2D : OnOverlapEnter,
            ContactPhase.Stay => flat ? OnOverlapStay2D : OnOverlapStay,
            _ => flat ? OnOverlapExit2D : OnOverlapExit,
        };

    private bool Listens(Dimension dimension, Type type, CollideType phase) =>
        衝突検出次元 == dimension && 衝突種類 == type && 衝突検出.HasFlag(phase);

    private void Forward(bool wanted, string message, object argument)
    {
        if (wanted)
            衝突送信先オブジェクト?.Tell(message, argument);
    }
}
