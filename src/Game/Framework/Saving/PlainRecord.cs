using System.Reflection;
using System.Text.Json.Serialization;

namespace Cinderline.Framework.Saving;

/// <summary>A save record that is its own JSON shape. Its public fields are stored; their initial values are a new player's.</summary>
public abstract class PlainRecord : BasicUserDataEntity
{
    public override void OnLoadNewData()
    {
        FillNew();
        AfterLoad();
        SendLoadingCompletedMsg();
    }

    public override void OnLoadOldData(string playerJsonStr)
    {
        CopyFrom(Json.ReadStored(playerJsonStr, GetType()));
        AfterLoad();
        SendLoadingCompletedMsg();
    }

    public override object? OnSaveData() => this;

    /// <summary>Sets those of a new player's values that a field's initial value cannot give.</summary>
    protected virtual void FillNew()
    {
    }

    /// <summary>Runs after either way of loading: the place to pad lists to their tables.</summary>
    protected virtual void AfterLoad()
    {
    }

    private void CopyFrom(object stored)
    {
        // A stored null leaves the initial value, so that a list or a text that starts out present stays so.
        foreach (var member in GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var included = member.IsDefined(typeof(JsonIncludeAttribute));
            if (member is FieldInfo { IsInitOnly: false } field && (field.IsPublic || included) && field.GetValue(stored) is { } value)
            {
                field.SetValue(this, value);
            }
            else if (member is PropertyInfo { CanWrite: true } property && included && property.GetValue(stored) is { } propertyValue)
            {
                property.SetValue(this, propertyValue);
            }
        }
    }
}
