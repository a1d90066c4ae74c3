#!/usr/bin/env bash
# Photographs a figure in its three moods, for its speaker: art/export_portrait.sh FIGURE NAME [left|right] [DISTANCE]
# The side is where the speaker usually stands; the face looks in from it. Build the tools first.
set -euo pipefail
cd "$(dirname "$0")/.."
figure=$1 name=$2 side=${3:-right} distance=${4:-1.9}
yaw=$([ "$side" = left ] && echo 196 || echo 164)
sitter=content/Sitter$name.template.yaml
trap 'rm -f "$sitter"' EXIT
mkdir -p content/Pictures/Portraits

photograph() {
  local out=content/Pictures/Portraits/$name$1.png
  printf 'use: %s\nAnimator: remove\noverrides: { %s }\n' "$figure" "$2" > "$sitter"
  dotnet run --project tools/Quillmoor.Tools --no-build -- view "Sitter$name" --out "$out" \
    --size 768x896 --fov 35 --yaw "$yaw" --pitch -2 --target Face --distance "$distance" > /dev/null
  convert "$out" -gravity center -crop 768x768+0+0 +repage -resize 384x384 -strip "$out"
}

photograph "" ""
photograph Happy "CalmEyes: { MeshRenderer: { mesh: Figure/Parts/HappyEyes } }, Brows: { position: [0, 0.02, 0] }, Mouth: { scale: 1.35 }"
photograph Angry "CalmEyes: { MeshRenderer: { mesh: Figure/Parts/KeenEyes } }, Brows: { position: [0, -0.03, 0.01] }, Mouth: { rotation: [40, 0, 180] }"
