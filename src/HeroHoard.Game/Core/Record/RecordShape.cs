using System.Collections;
using System.Reflection;

namespace HeroHoard.Game.Core;

/// <summary>
/// Brings a record read from an older or edited file to the shape of a fresh one, so no screen indexes past a
/// short array or into a missing list. The values already there are kept.
/// </summary>
/// <remarks>
/// Field by field against a template (a new game's record, or a freshly constructed nested record):
/// an array takes the template's length — cut when longer, and padded with the template's own values at the
/// missing positions when shorter; a list the template fills (one flag per hero, per credit offer, per icon)
/// does the same, while a list the template leaves empty (the heroes owned, promo codes) grows with play and
/// keeps its length. A null array, list or nested record becomes the template's (or a fresh one); one the
/// template leaves null too stays null. Elements that
/// are records are brought to shape in turn; a null element becomes a fresh record unless the field allows
/// null elements (an empty Varu-shop slot). Texts and numbers are left as they are.
/// </remarks>
public static class RecordShape
{
    private static readonly NullabilityInfoContext _nullability = new();

    /// <summary>Fits <paramref name="record"/> to the shape of <paramref name="template"/>, a record of the same type.</summary>
    public static void Fit(object record, object template)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(template);
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType;
            if (type == typeof(string) || type.IsValueType)
            {
                continue;
            }
            var value = field.GetValue(record);
            var shape = field.GetValue(template);
            if (type.IsArray)
            {
                FitArray(field, record, value as Array, shape as Array);
            }
            else if (ListElement(type) is { } element)
            {
                FitList(field, record, value as IList, shape as IList, element);
            }
            else if (IsRecord(type))
            {
                if (value == null)
                {
                    field.SetValue(record, Fresh(type));
                }
                else
                {
                    Fit(value, shape ?? Fresh(type)!);
                }
            }
        }
    }

    private static void FitArray(FieldInfo field, object owner, Array? value, Array? shape)
    {
        var element = field.FieldType.GetElementType()!;
        if (shape == null)
        {
            if (value != null)
            {
                FitElements(field, value, element);
            }
            return;
        }
        if (value == null)
        {
            field.SetValue(owner, shape.Clone());
            return;
        }
        if (value.Length != shape.Length)
        {
            var fitted = Array.CreateInstance(element, shape.Length);
            var kept = Math.Min(value.Length, shape.Length);
            Array.Copy(value, fitted, kept);
            Array.Copy(shape, kept, fitted, kept, shape.Length - kept);
            field.SetValue(owner, fitted);
            value = fitted;
        }
        FitElements(field, value, element);
    }

    private static void FitList(FieldInfo field, object owner, IList? value, IList? shape, Type element)
    {
        if (value == null)
        {
            // A list a fresh record leaves null (a hero's skins) is the owner's own repair to make.
            if (shape == null)
            {
                return;
            }
            value = (IList)Activator.CreateInstance(field.FieldType)!;
            foreach (var item in shape)
            {
                value.Add(item);
            }
            field.SetValue(owner, value);
        }
        else if (shape is { Count: > 0 })
        {
            while (value.Count > shape.Count)
            {
                value.RemoveAt(value.Count - 1);
            }
            for (var i = value.Count; i < shape.Count; i++)
            {
                value.Add(shape[i]);
            }
        }
        FitElements(field, value, element);
    }

    /// <summary>Brings record elements to shape; a null one becomes fresh unless the field's elements may be null.</summary>
    private static void FitElements(FieldInfo field, IList items, Type element)
    {
        if (!IsRecord(element))
        {
            return;
        }
        var info = _nullability.Create(field);
        var elementInfo = info.ElementType ?? info.GenericTypeArguments.FirstOrDefault();
        var nullAllowed = elementInfo?.ReadState == NullabilityState.Nullable;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item == null)
            {
                if (!nullAllowed)
                {
                    items[i] = Fresh(element);
                }
                continue;
            }
            Fit(item, Fresh(element)!);
        }
    }

    private static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    /// <summary>A nested record: a class of fields that can be constructed without arguments.</summary>
    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !type.IsArray && !typeof(IEnumerable).IsAssignableFrom(type)
        && type.GetConstructor(Type.EmptyTypes) != null;

    private static object? Fresh(Type type) => Activator.CreateInstance(type);
}
