namespace Cinderline.Framework.Pools;

/// <summary>A component on the root of a template whose instances are pooled.</summary>
public interface IPoolable
{
    /// <summary>True while the object waits in its pool. The pool keeps it.</summary>
    bool IsInPool { get; set; }

    /// <summary>The object has just been handed out.</summary>
    void OnActive()
    {
    }

    /// <summary>The pool is full and refuses the object, which is about to be destroyed.</summary>
    void OnRelease()
    {
    }

    /// <summary>The pool has taken the object back.</summary>
    void OnRecycled()
    {
    }
}
