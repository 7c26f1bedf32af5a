namespace Cinderline.Framework.Messaging;

/// <summary>A listener or completion handler.</summary>
public delegate void Callback();

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T>(T arg1);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T, U>(T arg1, U arg2);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);

/// <inheritdoc cref="Callback"/>
public delegate void Callback<T, U, V, Y>(T arg1, U arg2, V arg3, Y arg4);
