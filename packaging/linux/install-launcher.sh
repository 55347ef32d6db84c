#!/bin/sh
# Puts Nursery in this user's application menu (no root needed): the launcher entry, its icons
# and the software-centre description, pointing at this unpacked folder.
# --remove takes them out again. Run it again after moving the folder.
set -eu
id=app.nursery.Nursery
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/$id.desktop"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry" "$data/metainfo/$id.metainfo.xml" "$data/icons/hicolor/scalable/apps/$id.svg"
  for size in 48 128 256 512; do rm -f "$data/icons/hicolor/${size}x$size/apps/$id.png"; done
  echo "Nursery is no longer in the application menu"
  exit 0
fi

case "$here" in
  *"
"*) echo "The folder's name has a line break in it; move Nursery to a plainer place first" >&2; exit 1 ;;
esac

# A desktop entry quotes the program's path: ", \`, \$ and \\ get a backslash inside the quotes,
# then every backslash is doubled for the file, and % is doubled for the launcher.
quoted=$(printf '%s' "$here/Nursery" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')

mkdir -p "$data/applications" "$data/metainfo" "$data/icons/hicolor/scalable/apps"
sed -e "s|^Exec=Nursery|Exec=\"$(printf '%s' "$quoted" | sed -e 's/[|&\\]/\\&/g')\"|" \
    -e "s|^TryExec=Nursery|TryExec=$(printf '%s' "$here/Nursery" | sed -e 's/[|&\\]/\\&/g')|" \
    "$here/desktop/$id.desktop" > "$entry.tmp"
mv "$entry.tmp" "$entry"
cp "$here/desktop/$id.metainfo.xml" "$data/metainfo/"
cp "$here/assets/icon/nursery.svg" "$data/icons/hicolor/scalable/apps/$id.svg"
for size in 48 128 256 512; do
  mkdir -p "$data/icons/hicolor/${size}x$size/apps"
  cp "$here/assets/icon/nursery-$size.png" "$data/icons/hicolor/${size}x$size/apps/$id.png"
done
command -v update-desktop-database >/dev/null && update-desktop-database "$data/applications" 2>/dev/null || true
echo "Nursery is in the application menu (entry: $entry)"
